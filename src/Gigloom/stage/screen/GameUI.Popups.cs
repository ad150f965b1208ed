namespace Gigloom;

// The one way in which the game scene opens a dialog, and an opener for each.
partial class GameUI
{
    /// <summary>Rides on a dimmed dialog and takes the dim with it, however the dialog goes.</summary>
    sealed class DimHolder : Component
    {
        protected override void OnDestroy()
        {
            if (HasInstance && Scenes.Find<DimHolder>() is null)
                Instance.PopupBGDeactive();
        }
    }

    static readonly PopupType[] DimmedPopups =
    [
        PopupType.PlayerInfoPopup, PopupType.QuickMergePopup, PopupType.PlayerLevelUPPopup, PopupType.AttendancePopup,
        PopupType.UnlockQuickMergePopup, PopupType.UnlockAudienceSkillPopup, PopupType.MergeLegendPopup,
    ];

    SceneObject PopupBG = null!;

    public PopupUI? POPUPShow(PopupType type, PopupData? Data = null, Action? okAction = null, Action? cancelAction = null)
    {
        MenuPopup.Active = false;
        SoundController.Instance.EffectMainBTN();
        var popup = PopupUI.ShowPopup(type, Data, okAction, cancelAction);
        if (popup.IsAlive() && DimmedPopups.Contains(type))
        {
            PopupBGActive(true);
            popup.With(new DimHolder());
        }
        return popup;
    }

    public void PopupBGActive(bool active) => PopupBG.Active = active;

    public void PopupBGDeactive()
    {
        Journal.Info("PopupBG Deactive");
        PopupBGActive(false);
    }

    // The board and the stage

    public void OnClickStagePopup() => POPUPShow(PopupType.StagePopup);

    public void OnClickPlayerInfo() => POPUPShow(PopupType.PlayerInfoPopup);

    public void OnClickQuickMergePopup()
    {
        if (!GLUser.Instance.isQuickMerge())
            POPUPShow(PopupType.QuickMergePopup);
    }

    public void PopupUnlockQuick() => POPUPShow(PopupType.UnlockQuickMergePopup);

    public void PopupInventory() => POPUPShow(PopupType.InventoryPopup);

    public void PopupInventorySell(Musician muz, Action act) =>
        POPUPShow(PopupType.InventorySellPopup, new InventorySellPopupData(muz), act);

    public void PopupWarningSell(Musician muz, Action okAction) =>
        POPUPShow(PopupType.WarningSellPopup, new WarningSellPopupData(muz), okAction, () => SetSellVisible(false));

    public void PopupAudienceSkillinit(Action? okaction) => POPUPShow(PopupType.AudienceSkillinitPopup, null, okaction);

    public void PopupUnlockAudienceSkill(AudienceSkillData data) =>
        POPUPShow(PopupType.UnlockAudienceSkillPopup, new UnlockAudienceSkillPopupData(data));

    public void PopupUnlockStageInfo(int stageid) =>
        POPUPShow(PopupType.UnlockStageInfoPopup, new UnlockStageInfoPopupData(stageid));

    // Upgrades

    public void OnClickUpgradePopup() => POPUPShow(PopupType.UpgradePopup);

    public void OnClickSpeedUP() => POPUPShow(PopupType.SpeedUpPopup);

    public void OnClickBuffInfo()
    {
        if (GLUser.Instance.isDoubleGoldBuff() || TeamBuffManager.Instance.GetActiveTeamBuffs().Count > 0)
            POPUPShow(PopupType.BuffInfoPopup);
    }

    public void PopupSpeedUpValueInfo(int sec) =>
        POPUPShow(PopupType.SpeedUpValueInfoPopup, new SpeedUpValueInfoPopupData(sec));

    public void PopupArtistInfo(ArtistData artist) => POPUPShow(PopupType.ArtistInfoPopup, new ArtistInfoPopupData(artist));

    // Progress

    public void OnClickAchievementPopup() =>
        POPUPShow(PopupType.AchievementPopup, new AchievementPopupData(AchieveTab.Achievement));

    public void OnClickAchievementQuestPopup() =>
        POPUPShow(PopupType.AchievementPopup, new AchievementPopupData(AchieveTab.Quest));

    public void OnClickAttendancePopup() => POPUPShow(PopupType.AttendancePopup);

    public void OnClickProfileBookBtn() => POPUPShow(PopupType.ProfilePopup);

    public PopupUI? LevelupPopupShow() => POPUPShow(PopupType.PlayerLevelUPPopup);

    public void PopupProfileInfo(int muzid, Musician? muz, Artist? art, Action? action) =>
        POPUPShow(PopupType.ProfileInfoPopup, new ProfileInfoPopupData(art, muz, muzid), action, action);

    // The shop and its offers

    public void OnClick_ShopPackage() => PopupShop(new ShopPopupData(ShopTabMenu.Package));

    public void OnClick_ShopDia() => PopupShop(new ShopPopupData(ShopTabMenu.Diamond));

    public void OnClick_ShopGold() => PopupShop(new ShopPopupData(ShopTabMenu.Free));

    /// <summary>A beginner who looks into the shop gets the one-time cheer-up offer on top of it.</summary>
    public void PopupShop(ShopPopupData data, Action? okaction = null)
    {
        POPUPShow(PopupType.ShopPopup, data, okaction);
        if (GLUser.Instance is { Level: < GLUser.CheerUpLevel, IsCheerUpPopupShow: false })
            PopupCheerUp();
    }

    public void PopupCheerUp(Action? action = null) => POPUPShow(PopupType.CheerUpPopup, null, action);

    public void OnClickSponsor()
    {
        if (GLUser.Instance.ValidSponsor())
            POPUPShow(PopupType.SponsorPopup);
        else
            SoundController.Instance.EffectMainBTN();
    }

    public void PopupSuperGiftBox(Action? okaction, Action? cancelaction) =>
        POPUPShow(PopupType.SuperGiftBoxPopup, null, okaction, cancelaction);

    public void PopupSpecialChance()
    {
        if (IsSpecialChance)
            return;

        IsSpecialChance = true;
        POPUPShow(PopupType.SpecialChancePopup);
    }

    public void PopupProbabilityTable(ProbabilityName name, ProbabilityData[] datas) =>
        POPUPShow(PopupType.ProbabilityTablePopup, new ProbabilityTablePopupData(name, datas));

    // Settings and help

    public void OnClickSetting() => POPUPShow(PopupType.SettingPopup);

    public void OnClickMessagePopup() => POPUPShow(PopupType.MessagePopup);

    public void OnClickPopupFAQ() => POPUPShow(PopupType.FAQPopup);

    public void PopupFAQInfoPopup(FAQInfoPopupData data) => POPUPShow(PopupType.FAQInfoPopup, data);

    public void PopupUpload(Action? okaction) => POPUPShow(PopupType.UploadPopup, null, okaction);

    public void PopupDownLoad(Action? okaction) => POPUPShow(PopupType.DownloadPopup, null, okaction);

    public void PopupCoupon() => POPUPShow(PopupType.CouponPopup);

    public void PopupCredit() => POPUPShow(PopupType.CreditPopup);

    /// <summary>Opens nothing: the developer panel is not for players.</summary>
    public void OnClickCheatPopup() { }
}
