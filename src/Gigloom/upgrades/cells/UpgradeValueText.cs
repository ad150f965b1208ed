namespace Gigloom;

/// <summary>
/// The price box of an artist, a team buff or a stage: the button with its prices, or in its place the seal of what
/// cannot be bought yet or the mark of what is complete.
/// </summary>
public sealed partial class UpgradeValueText : Component
{
    public Label? GoldLabel;
    public Label? StickLabel;
    public Sprite? GoldImg;
    public Sprite? StickImg;
    public SceneObject? GoldObj;
    public SceneObject? StickObj;
    public Label? UnknownLabel;
    public SceneObject? SealUpgrade;
    public CandyButton UpgradeBtn = null!;
    public SceneObject MaxObj = null!;

    // What each price takes: the balance that it is measured against, and the least that this must hold.
    (int Team, long Least) goldNeed;
    (int Team, long Least) stickNeed;

    static TeamBuff? SelectedTeam => TeamBuffManager.Instance.SelectUpgradeTeamBuff;

    public void ValueSetting(long gold, long stick, bool isNumberSymbol)
    {
        GoldLabel?.Text = Util.NumberSymbol(gold, isNumberSymbol);
        StickLabel?.Text = Util.NumberSymbol(stick, isNumberSymbol);
    }

    public void SetMaxObject(bool active)
    {
        UpgradeBtn.SetActive(!active);
        MaxObj.Active = active;
    }

    /// <summary>Shows the gold price when true and the stick price when false.</summary>
    public void SettingGoldLimit(bool active)
    {
        GoldObj?.Active = active;
        StickObj?.Active = !active;
    }

    public void KnownActiveObject(bool active)
    {
        SealUpgrade?.Active = !active;
        UnknownLabel?.SetActive(!active);
        UpgradeBtn.SetActive(active && !MaxObj.Active);
    }

    public void ArtistSelectSetting(Artist? artist)
    {
        SetMaxObject(artist is { CanEnchant: false });
        KnownActiveObject(artist is not null);
        if (artist is { CanEnchant: true })
            ArtistValueChange(artist);
    }

    public void ArtistValueChange(Artist? artist)
    {
        if (artist is null)
        {
            ValueSetting(0, 0, false);
        }
        else if (!artist.CanEnchant)
        {
            ArtistSelectSetting(artist);
        }
        else
        {
            var (gold, sticks) = (artist.EnchantGoldPrice, artist.EnchantTeamStickPrice);
            StickObj?.Active = sticks >= 0;
            ValueSetting(gold, sticks, true);
            Need(gold: (0, gold + ArtistPurchase.Margin), sticks: (artist.Data.TeamID, sticks + ArtistPurchase.Margin));
        }
    }

    public void TeamBuffSelectSetting()
    {
        var isKnown = CheckArtist();
        SetMaxObject(isKnown && SelectedTeam is { CanEnchant: false });
        KnownActiveObject(isKnown);
        if (isKnown && SelectedTeam is { CanEnchant: true })
            TeamBuffValueChange();
    }

    public void TeamBuffValueChange()
    {
        if (SelectedTeam is not { } buff)
            ValueSetting(0, 0, false);
        else if (!buff.CanEnchant)
            TeamBuffSelectSetting();
        else
            ShowTeamPrice(buff, buff.IsPaidInGold);
    }

    public void ShowTeamPrice(TeamBuff buff, bool inGold)
    {
        var (gold, sticks) = inGold ? (buff.GetEnchantPrice(), 0) : (0, buff.GetEnchantPrice());
        SettingGoldLimit(inGold);
        ValueSetting(gold, sticks, true);
        Need(gold: (0, gold), sticks: (buff.ID, sticks));
    }

    /// <summary>Shows the price of a stage's gold or stick upgrade, whichever this box has a label for.</summary>
    public void StageSelectSetting(int child)
    {
        if (StageManager.Instance.GetStage(child) is not { } stage)
            return;

        SetMaxObject((GoldLabel is not null && stage.GetNextEnchantGoldValue() < 0)
            || (StickLabel is not null && stage.GetNextEnchantStickValue() < 0));
        ValueSetting(stage.GetEnchantGoldPrice(), stage.GetEnchantStickPrice(), true);
        Need(gold: (child, stage.GetEnchantGoldPrice()), sticks: (child, stage.GetEnchantStickPrice()));
    }

    /// <summary>Whether the player owns an artist of the selected team.</summary>
    public bool CheckArtist() => ArtistManager.Instance.Artists.Any(artist => artist.Data.TeamID == SelectedTeam?.ID);

    protected override void OnEnable()
    {
        TeamSection.OnTeamSelect += TeamBuffSelectSetting;
        TeamSection.OnTeamBuffEnchant += TeamBuffValueChange;
        StagePopupSection.OnSelect += StageSelectSetting;
    }

    protected override void OnDisable()
    {
        TeamSection.OnTeamSelect -= TeamBuffSelectSetting;
        TeamSection.OnTeamBuffEnchant -= TeamBuffValueChange;
        StagePopupSection.OnSelect -= StageSelectSetting;
    }

    // Team 0 stands for gold: the basic stage has no sticks.
    void Need((int Team, long Least) gold, (int Team, long Least) sticks)
    {
        (goldNeed, stickNeed) = (gold, sticks);
        GoldImg?.SpriteName = IconOf(gold.Team);
        StickImg?.SpriteName = IconOf(sticks.Team);
        ShowReach();
    }

    void ShowReach()
    {
        var isShort = Mark(GoldLabel, goldNeed) | Mark(StickLabel, stickNeed);
        if (UpgradeBtn.IsMuted != isShort)
            UpgradeBtn.IsMuted = isShort;
    }

    static bool Mark(Label? price, (int Team, long Least) need)
    {
        var balance = need.Team == 0 ? Wealth.Instance.Gold : Wealth.Instance.GetStageStick(need.Team);
        var isShort = price is not null && balance < need.Least;
        price?.Color = isShort ? Palette.Short : Palette.White;
        return isShort;
    }

    static string IconOf(int team) => team == 0 ? GoldIcon : StageTable.GetData(team)?.StickSpriteName ?? "";
}
