/*
 * Shows the state of one stage and sells its upgrades. Opening a tab raises StagePopup.OnStageTab;
 * UISetting lets the matching page through to Setinit, which redraws it from the Stage and raises
 * OnSelect. The click handlers check that there is something left to buy and go through Buy, which
 * pays, grants and redraws. The stage is looked up by Childnum at each use, so the pages must keep
 * their order under their parent.
 */
namespace Gigloom;

/// <summary>A stage's page, with its paid slots and two upgrades. Its place among its siblings is the stage's id.</summary>
public sealed partial class StagePopupSection : Component
{
    public delegate void EventHandler(int num);

    /// <summary>The keys of <see cref="StageDescriptions"/>, each to be filled with the stage's id.</summary>
    static readonly string[] StageDescriptIonStrings = ["StageName_{0}", "StagePopup_Perk_{0}"];

    /// <summary>
    /// Public because the popup's tutorial points at this button on the open page.
    /// </summary>
    public CandyButton mEnterCollider = null!;

    Label Title = null!;
    Sprite StageImg = null!;
    Label[] StageDescriptions = [];
    SceneObject mUpgradesection = null!;
    SceneObject[] mUnknownStageObjs = [];
    Label[] mUnknwonTypeLabels = [];

    Label BuySlotvalue = null!;
    PriceButton mSlotUpgradeBtn = null!;
    SceneObject SlotMaxObj = null!;
    SceneObject SlotInfoObj = null!;
    Skeleton SlotUpgradeSpine = null!;

    Label CurrentGoldIncrese = null!;
    Label NextGoldIncrease = null!;
    Skeleton GoldUpgradeSpine = null!;

    Label CurrentStickIncease = null!;
    Label NextStickIncrease = null!;
    Skeleton StickUpgradeSpine = null!;

    /// <summary>A page was drawn; the price boxes follow it.</summary>
    public static event EventHandler? OnSelect;

    /// <summary>
    /// The popup builds the pages in the order of the Team values, which is what makes a position
    /// usable as an id. Another sibling placed before them would shift each page to the wrong
    /// stage.
    /// </summary>
    public int Childnum => Object.SiblingIndex;

    Stage m_stage => StageManager.Instance.GetStage(Childnum)!;

    bool IsBasic => Childnum == (int)Team.BASIC;

    /// <summary>
    /// Ids count from zero and picture names from one, so stage 0 has stage_img_1.
    /// </summary>
    public static string PictureOf(int stageId) => $"stage_img_{stageId + 1}";

    /// <summary>
    /// Every enabled page hears every tab event, so those for other stages are dropped here.
    /// </summary>
    public void UISetting(int num)
    {
        if (num == Childnum)
            Setinit();
    }

    public void Setinit()
    {
        var stage = m_stage;
        // The invariant culture keeps the capitals the same on every device; a Turkish locale
        // would turn i into a dotted capital.
        Title.Text = $"{stage.Data.name_eng.ToUpperInvariant()} STAGE";
        StageImg.SpriteName = PictureOf(Childnum);

        BuySlotvalue.Text = $"[8CFC41]{stage.PayStageSlotCount}[-]/{Config.MAX_STAGE_PAY_SLOT}";
        // Drives both controls, so either the max mark or the buy button is visible, never both.
        SlotMaxObj.Active = !stage.ValidBuyStageSlot(isFree: false);
        mSlotUpgradeBtn.SetActive(!SlotMaxObj.Active);
        ShowSlotPrice();

        (CurrentGoldIncrese.Text, NextGoldIncrease.Text) = ($"{stage.GoldValue}", Preview(stage.GetNextEnchantGoldValue()));
        (CurrentStickIncease.Text, NextStickIncrease.Text) = ($"{stage.StickValue}", Preview(stage.GetNextEnchantStickValue()));
        DescriptionSetting();
        OnSelect?.Invoke(Childnum);

        // Comes last because it hides and disables parts of the page that has just been filled in.
        // The street is exempt, so it stays open to a player with no artists.
        if (UnKnownStageCheck() && !IsBasic)
            UnknownSetting();
    }

    public void DescriptionSetting()
    {
        // Labels and keys are paired by position. For stage 2 they become StageName_2 and
        // StagePopup_Perk_2.
        foreach (var (label, key) in StageDescriptions.Zip(StageDescriptIonStrings))
            label.Text = LangPack.Get(string.Format(key, Childnum));
    }

    /// <summary>True while the player has no artist of this stage's team.</summary>
    public bool UnKnownStageCheck() => ArtistManager.Instance.Artists.All(artist => artist.Data.TeamID != Childnum);

    /// <summary>Shows the stage as undiscovered: it can be neither entered nor upgraded.</summary>
    public void UnknownSetting()
    {
        StageImg.SetActive(false);
        foreach (var mystery in mUnknownStageObjs)
            mystery.Active = true;
        mUnknwonTypeLabels[0].Text = LangPack.Format("StageUpgrade_UnkownDes1", LangPack.Get($"TeamType_Des{Childnum}"));
        mUnknwonTypeLabels[1].Text = LangPack.Get("StageUpgrade_UnkownDes2");
        mEnterCollider.Interactable = false;
        mUpgradesection.Active = false;
    }

    /// <summary>
    /// The info icon and the bubble itself share this handler, so a tap on the open bubble closes
    /// it.
    /// </summary>
    public void Click_SlotInfo()
    {
        SoundController.Instance.EffectMainBTN();
        SlotInfoObj.Active = !SlotInfoObj.Active;
    }

    public void ClickAddStageSlot()
    {
        // The limit is checked before payment, so a click with no slot left to buy costs nothing.
        if (m_stage.ValidBuyStageSlot(isFree: false))
            Buy(WealthType.Dia, ConfigTable.StageSlotPrice, SlotUpgradeSpine, AddPaidSlot);
    }

    public void ClickAddGainGold()
    {
        // Performances on the street pay no sticks, so its gold upgrade is bought with gold.
        var currency = IsBasic ? WealthType.Gold : WealthType.Stick;
        // A negative next value means that there is no further level; zero still counts as one.
        if (m_stage.GetNextEnchantGoldValue() >= 0)
            Buy(currency, m_stage.GetEnchantGoldPrice(), GoldUpgradeSpine, () => m_stage.EnchantGold());
    }

    public void ClickAddGainStick()
    {
        if (m_stage.GetNextEnchantStickValue() >= 0)
            Buy(WealthType.Stick, m_stage.GetEnchantStickPrice(), StickUpgradeSpine, () => m_stage.EnchantStick());
    }

    /// <summary>
    /// Click_Tab activates the chosen page before it raises the event, so that page is subscribed
    /// in time to hear its own number.
    /// </summary>
    protected override void OnEnable() => StagePopup.OnStageTab += UISetting;

    protected override void OnDisable() => StagePopup.OnStageTab -= UISetting;

    /// <summary>
    /// A next value of -1 reads MAX, and 12 reads 12.
    /// </summary>
    static string Preview(float nextValue) => nextValue < 0 ? "MAX" : $"{nextValue}";

    void AddPaidSlot() => StageManager.Instance.AddStageSlot(Childnum, isFree: false);

    /// <summary>
    /// Having exactly the price is enough. Setinit calls this on each redraw, and the page's wallet
    /// watcher holds it as its callback.
    /// </summary>
    void ShowSlotPrice() =>
        mSlotUpgradeBtn.Show(ConfigTable.StageSlotPrice, Wealth.Instance.Diamond >= ConfigTable.StageSlotPrice);

    /// <summary>
    /// A refused payment ends here with no effect, grant or redraw. Otherwise the grant is handed
    /// to the effect to run, and Setinit then redraws the page and raises OnSelect for the price
    /// boxes.
    /// </summary>
    void Buy(WealthType currency, int price, Skeleton effect, Action grant)
    {
        if (!Payment.TryPay(currency, price, Childnum))
            return;

        UpgradeEffect.Play(effect, grant);
        Setinit();
    }
}
