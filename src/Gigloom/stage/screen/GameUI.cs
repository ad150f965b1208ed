namespace Gigloom;

/// <summary>The controls over the stage and the board: recruiting, the sell zone, the menu and the timed offers.</summary>
public sealed partial class GameUI : UI_Singleton<GameUI>, ILanguageListener
{
    public delegate void EventHandler();

    const float FirstSuperGiftBoxSeconds = 60;

    /// <summary>The special chance has been offered during this visit of the scene.</summary>
    public bool IsSpecialChance;

    SceneObject GoldBuff = null!;
    TimerUI GoldTimer = null!;
    SceneObject MenuPopup = null!;
    Label BuyLabel = null!;
    Label StageNameLabel = null!;
    Label StageSlotLabel = null!;
    Label rareBoxPrice = null!;
    FreeGold_Btn mFreeGold_btn = null!;
    HeartBalloonBtn HeartBTN = null!;
    SuperGiftBoxBtn SuperGiftBoxBtnScript = null!;

    /// <summary>Raised at the scene's start, once the save is loaded, and again after every level-up.</summary>
    public static event EventHandler? OnUIinit;

    /// <summary>The audience skills' cool-downs were reset.</summary>
    public static event EventHandler? OnSkillInit;

    static ShopData? RareBoxShopData => ShopTable.GetData(Config.CONST_SUPER_RARE_BOX_SHOP_ID);

    public void UIinit()
    {
        OnUIinit?.Invoke();
        Journal.Info("~~~~~~~~~~~UI Init~~~~~~~~~~~");
        if (!IsCallPending(HeartActive))
        {
            CallEvery(HeartActive, Config.CONST_HEARTBALLOON_INTERVAL_SEC, Config.CONST_HEARTBALLOON_INTERVAL_SEC);
            Journal.Info("HeartActive Do Reapeat");
        }

        if (!IsCallPending(SuperGiftBoxActive))
            CheckSuperGiftValid();
        OnChangeGoldBuff();
        ArtistManager.Instance.CompareRareArtist();
        SellGoldEffectActive(false);
        updatePurchaseMusician();
        rareBoxPrice.Text = $"{RareBoxShopData?.Price}";
        QuestUI.Instance.Init();
    }

    /// <summary>Buys one entry-grade musician for the current gold price.</summary>
    public void OnClickBuyCar()
    {
        if (MusicianManager.Instance.GetEmptySlot(GradeType.Normal, 0) < 0)
        {
            Journal.Info("slot full");
            AlertScreenManager.Tell("Warning_Merge_NomalSlot");
            return;
        }

        if (!Wealth.Instance.UseGold(RecordManager.Instance.MusicianPurchasePrice))
        {
            AlertScreenManager.Tell("AlertWarningLackGold");
            if (ShopStorageManager.Instance.Valid(ShopTable.GetData(SpecialChancePopup.ShopID)))
                PopupSpecialChance();
            return;
        }

        var isTierUp = BuffManager.Instance.GetBuff(SkillType.MusicianPurchaseTierUp) is { } buff && Dice.Value < buff.Value;
        var recruit = MusicianManager.Instance.AddToBoard(isTierUp ? 2 : 1)!;
        SoundController.Instance.EffectBuy();
        if (isTierUp)
            MergeSectionUI.Instance.GetMusicianSlot(GradeType.Normal, 0, recruit.SlotIndex)?.ShowDoubleUpText();
        QuestManager.Instance.AddQuestValue(QuestType.MusicianPurchase, 1, recruit.Data.id);
        AchievementManager.Instance.AddAchievementValue(AchievementType.MusicianPurchase, 1);
        RecordManager.Instance.PurchaseMusician();
        updatePurchaseMusician();
    }

    public void updatePurchaseMusician()
    {
        BuyLabel.Text = $"{RecordManager.Instance.MusicianPurchasePrice}";
        ShowWhetherAffordable();
        mFreeGold_btn.Refresh();
    }

    /// <summary>Buys the super rare box with diamonds.</summary>
    public void OnClickSuperRarebox()
    {
        if (RareBoxShopData is not { } box || !Payment.TryPay(WealthType.Dia, box.Price))
            return;

        Journal.Info("Buy SuperRareBox");
        SoundController.Instance.EffectBuy();
        GLUtil.ReceiveRewardPool(box.RewardPoolData);
    }

    /// <summary>Shows the double-gold badge and its count-down for as long as the buff runs.</summary>
    public void OnChangeGoldBuff()
    {
        GoldBuff.Active = GLUser.Instance.isDoubleGoldBuff();
        if (GoldBuff.Active)
        {
            SoundController.Instance.EffectGoldBuff();
            GoldTimer.setFinishedCallback(OnChangeGoldBuff);
            GoldTimer.Restart(GLUser.Instance.DoubleGoldBuffEndTime);
        }
        GameLayer.Instance.UpdateStageGoldPerSec();
    }

    /// <summary>Keeps the super gift box coming for as long as it can be bought.</summary>
    public void CheckSuperGiftValid()
    {
        if (!ShopStorageManager.Instance.Valid(ShopTable.GetData(SuperGiftBoxPopup.ShopID)))
        {
            CancelCall(SuperGiftBoxActive);
            Journal.Info("SuperGiftBox Cancel");
        }
        else if (!IsCallPending(SuperGiftBoxActive))
        {
            CallEvery(SuperGiftBoxActive, FirstSuperGiftBoxSeconds, Config.CONST_BIGBOX_APPEARTIME);
            Journal.Info("SuperGiftBox Do Reapeat");
        }
    }

    public void HeartActive()
    {
        if (HeartBTN.state == CommonStatus.Cache)
            HeartBTN.Play();
    }

    public void SuperGiftBoxActive()
    {
        if (SuperGiftBoxBtnScript.m_state == SuperGiftBoxBtn.State.None)
            SuperGiftBoxBtnScript.Play();
    }

    public void ChangeStageDesUI()
    {
        if (StageManager.Instance.selectStage is not { } stage)
            return;

        StageNameLabel.Text = LangPack.Get(stage.Data.StageNameLang);
        StageSlotLabel.Text = $"[8CFC41]{GameLayer.Instance.m_PlayMusicianCount}[-]/{stage.TotalSlotCount}";
    }

    public void OnChangeLang() => ChangeStageDesUI();

    public void OnAudienceSkillinit() => OnSkillInit?.Invoke();

    public void OnClickMenuBtn() => ShowMenu(true);

    public void OnClickMenuCloseBtn() => ShowMenu(false);

    protected override void OnStart() => Wealth.Instance.ChangeGold += ShowWhetherAffordable;

    protected override void OnDestroy()
    {
        Wealth.Instance.ChangeGold -= ShowWhetherAffordable;
        base.OnDestroy();
    }

    void ShowWhetherAffordable() =>
        BuyLabel.Color = Wealth.Instance.Gold >= RecordManager.Instance.MusicianPurchasePrice ? Palette.White : Palette.Short;

    void ShowMenu(bool isOpen)
    {
        SoundController.Instance.EffectMainBTN();
        MenuPopup.Active = isOpen;
    }
}
