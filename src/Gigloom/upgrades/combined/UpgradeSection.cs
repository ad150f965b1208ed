/*
 * Runs one upgrade tab, with its behaviour chosen by type. On the team and artist pages a cell
 * stores its choice in a manager and raises a static event, and ShowTeam or ShowArtist then reads
 * the choice back and redraws the page. The two purchase methods pay first, and update the page
 * and tell listeners after that. The remaining pages take just two lines of text from here, set in
 * OnStart.
 */
namespace Gigloom;

/// <summary>
/// One section that can be any of the four tabs, with artists picked from a grid rather than listed. The upgrade dialog
/// uses a class for each tab instead.
/// </summary>
public sealed partial class UpgradeSection(UpgradeSetctionType type) : TabSection(type, slides: true)
{
    public delegate void Eventhandler();

    const float SideInset = 11;
    const float BottomInset = 18;
    const float TopInset = 298;

    /// <summary>The panel whose lower part the section fills.</summary>
    Widget mPanelTransform = null!;

    Label[] subsrcibes = [];
    TeamBanner? teamBanner;
    UpgradeTeamBuffStat? teamStat;
    UpgradeValueText? price;
    GaugeUI[] gauges = [];
    Skeleton? figure;
    Sprite? artistBadge;
    Label? artistLevel;
    Skeleton? UpgradeSpine;

    public static event Eventhandler? OnTeamSelect;
    public static event Eventhandler? OnTeamBuffEnchant;
    public static event Eventhandler? OnArtistSelect;
    /// <summary>
    /// GaugeUI listens to this to redraw its stat, so it must be raised after the level has gone
    /// up.
    /// </summary>
    public static event Eventhandler? OnArtistEnchant;

    /// <summary>Unlike the Team tab, this takes sticks at every level.</summary>
    public void Click_TeamBuffEnchant()
    {
        // The pattern is tested first, so nothing is charged without a selected buff or at the top
        // level. The buff's id names the team whose sticks pay.
        if (TeamBuffManager.Instance.SelectUpgradeTeamBuff is not { CanEnchant: true } buff
            || !Payment.TryPay(WealthType.Stick, buff.GetEnchantPrice(), buff.ID))
            return;

        teamBanner?.LevelUp(buff);
        OnTeamBuffEnchant?.Invoke();
        ShowTeamValues(buff);
    }

    public void Click_ArtistEnchant()
    {
        var artist = ArtistManager.Instance.SelectUpgradeArtist;
        if (!ArtistPurchase.TryPay(artist))
            return;

        // The level rises inside Play, between the sparkle and the refresh of the gold per second.
        // Saving, the event and the labels below need the new level, so they come after it.
        UpgradeEffect.Play(UpgradeSpine, artist.OnEnchant);
        ArtistManager.Instance.SaveArtistData();
        OnArtistEnchant?.Invoke();
        artistLevel?.Text = $"{artist.EnchantLevel}";
        // If that was the last level, this ends in ArtistSelectSetting, which swaps the button for
        // the mark of completion.
        price?.ArtistValueChange(artist);
    }

    protected override void OnCreate()
    {
        if (Object.Get<Widget>() is not { } widget)
        {
            Journal.Error("Widget Null");
            return;
        }

        // Takes 22 off the width, which leaves SheetWidth, and 316 off the height. The centre
        // moves to (18 - 298) / 2 = -140, since the inset at the top is the larger one.
        widget.Size = mPanelTransform.Size - new Vector2(2 * SideInset, BottomInset + TopInset);
        Object.Y = (BottomInset - TopInset) / 2;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Type == UpgradeSetctionType.Team)
            UpgradeTeamBadgeCell.OnTeamBadgeClick += ShowTeam;
        if (Type == UpgradeSetctionType.Artist)
            ArtistCell.OnArtistProfile += ShowArtist;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so the type need not be checked here.
    /// </summary>
    protected override void OnDisable()
    {
        UpgradeTeamBadgeCell.OnTeamBadgeClick -= ShowTeam;
        ArtistCell.OnArtistProfile -= ShowArtist;
    }

    protected override void OnStart()
    {
        // Matches the two captions of a buff page; on the other pages the array is empty and the
        // method ends here.
        if (subsrcibes is not [var signed, var promise])
            return;

        signed.Text = LangPack.Format("UpgradeSubscribe_Des1", RecordManager.Instance.Get(RecordType.ArtistMerge));
        promise.Text = LangPack.Get("UpgradeSubscribe_Des2");
    }

    /// <summary>
    /// The number is just logged: the badge has already stored its buff in the manager. The page is
    /// redrawn before OnTeamSelect goes out.
    /// </summary>
    void ShowTeam(int child)
    {
        Journal.Info($"Team Badge Select num = {child}");
        if (TeamBuffManager.Instance.SelectUpgradeTeamBuff is { } buff)
        {
            teamBanner?.Show(buff);
            ShowTeamValues(buff);
        }
        OnTeamSelect?.Invoke();
    }

    void ShowTeamValues(TeamBuff buff)
    {
        teamStat?.ChangeStatValue();
        price?.SetMaxObject(!buff.CanEnchant);
        // Puts the whole price on the sticks of the buff's own team and sets the gold to 0.
        price?.ShowTeamPrice(buff, inGold: false);
    }

    void ShowArtist(int number)
    {
        var artist = ArtistManager.Instance.SelectUpgradeArtist;
        // An artist that the player lacks is null, so its row comes from the number: 4 gives the
        // row with id 5. Such an artist is drawn in black, with "??" as its level.
        if ((artist?.Data ?? ArtistTable.GetData(number + 1)) is not { } data)
            return;

        var tint = artist is null ? Color.Black : Color.White;
        artistLevel?.Text = artist is null ? "??" : $"{artist.EnchantLevel}";
        artistBadge?.SpriteName = TeamTable.GetData(data.TeamID)?.BadgeIconFileName ?? "";
        artistBadge?.Color = tint;
        if (figure is not null && MusicianTable.GetData(data.MusicianID) is { } musician)
        {
            (figure.Data, figure.Skin) = (SpineEffectManager.Instance.GetMusicianSpineData(musician), musician.Skin);
            figure.Rebuild();
            figure.Color = tint;
            figure.Play("action_1", loop: true);
        }

        // With a null artist the bars show the values that the row would start with, and the price
        // box shows its seal.
        foreach (var gauge in gauges)
            gauge.UpgradeArtistStatSetting(artist, data);
        price?.ArtistSelectSetting(artist);
        OnArtistSelect?.Invoke();
    }
}
