/*
 * Shows one buff: its texts, its value now and at the next level, and a button that buys that
 * level. OnStart looks the buff up in BuffManager by skillType, so that field must be set and the
 * buffs loaded before. ReFresh repaints the row, with CheckLevel deciding between a sealed and an
 * open one, and Click_Enchant calls it again after a purchase. ShowReach is the small update that
 * only compares the balance with the price.
 */
namespace Gigloom;

/// <summary>The row of one buff in the Support or the Other tab.</summary>
public sealed partial class SupportMusicianCell : Component
{
    const string c_IncreaseFormat = "SkillType_{0}_Des";
    const string c_SupportImg = "support_img_{0}";
    const string c_OtherImg = "other_img_{0}";
    /// <summary>
    /// A float, so that the division in FillGauge keeps its fraction: level 33 fills a third of the
    /// bar.
    /// </summary>
    const float LevelsInFullBar = 99;
    /// <summary>
    /// 10000 is still written out; 10001 is shortened, if it is paid in gold or sticks.
    /// </summary>
    const int LongestPlainPrice = 10000;

    public UpgradeSetctionType Tabtype = UpgradeSetctionType.Support;
    public SkillType skillType = SkillType.None;

    Plate card = null!;
    Sprite IconSprite = null!;
    SceneObject LockImg = null!;
    SceneObject LevelObj = null!;
    Label LevelValue = null!;
    Label Typename = null!;
    Label Descript_1 = null!;
    Label Descript_2 = null!;
    SceneObject values = null!;
    Sprite IncreaseSprite = null!;
    Label IncreaseName = null!;
    Label CurrentValue = null!;
    Label NextValue = null!;
    SceneObject cooldown = null!;
    Label CurrentValue_2 = null!;
    Label NextValue_2 = null!;
    Label LangNotiLabel = null!;
    Label UnLockLevelNoti = null!;
    ProgressBar FillImg = null!;
    PriceButton UpgradeBtn = null!;
    SceneObject SealUpgradeBtn = null!;
    SceneObject MaxObj = null!;
    Skeleton UpgradeSpine = null!;

    Buff? mBuff;

    /// <summary>The audience skill whose cool-down the buff shortens; 0 for none.</summary>
    int mAudiencskillNum;

    public void Click_Enchant()
    {
        // GetEnchantPrice returns -1 when there is no price, while 0 is a valid one. The price is
        // read before the level rises, as afterwards it would be that of the level above.
        if (mBuff is not { CanEnchant: true } buff || buff.GetEnchantPrice() is not (>= 0 and var price))
            return;

        var currency = buff.Data.WealthType;
        // Except for sticks, ReFresh is handed over as the step to run after the shop.
        if (!Payment.TryPay(currency, price, buff.UseStickID, afterShop: currency == WealthType.Stick ? null : ReFresh))
            return;

        UpgradeEffect.Play(UpgradeSpine, () => buff.OnEnchant());
        ReFresh();
    }

    public void ReFresh()
    {
        if (mBuff is not { Data: var data } buff)
            return;

        IconSprite.SpriteName = string.Format(Tabtype == UpgradeSetctionType.Support ? c_SupportImg : c_OtherImg, data.Index);
        LevelValue.Text = $"{buff.EnchantLevel}";
        Typename.Text = data.name ?? "";
        Descript_1.Text = data.descript ?? "";
        Descript_2.Text = LangPack.Get(data.SubDescKey);
        IncreaseSprite.SpriteName = data.IconFileName;
        IncreaseName.Text = LangPack.Get(string.Format(c_IncreaseFormat, skillType));
        LangNotiLabel.SetActive(skillType == SkillType.DoubleEvolutionFusion);
        // A sealed row stops here and keeps its values, price and gauge as they were, since
        // CheckLevel has hidden them.
        if (!CheckLevel())
            return;

        ShowValues(buff);
        // CheckLevel has just switched the button on, so SetValueMax must come after it to put the
        // max mark in its place.
        if (buff.CanEnchant && buff.GetEnchantPrice() >= 0)
            SetValueUpgrade();
        else
            SetValueMax();
        FillGauge();
    }

    /// <summary>Whether the player's level allows the upgrade. Seals the row, and says until when, if it does not.</summary>
    public bool CheckLevel()
    {
        var unlockLevel = mBuff?.Data.UnLockLevel ?? 0;
        // Reaching the limit is enough: with an unlock level of 5, a player of level 5 gets an
        // open row.
        var isOpen = GLUser.Instance.Level >= unlockLevel;
        card.Style = isOpen ? Styles.Card : Styles.LockedCard;
        IconSprite.Color = isOpen ? Palette.White : Palette.Disabled;
        LevelObj.Active = values.Active = UpgradeBtn.Object.Active = isOpen;
        LockImg.Active = SealUpgradeBtn.Active = UnLockLevelNoti.Object.Active = !isOpen;
        UnLockLevelNoti.Text = LangPack.Format("UpgradeSupport_LevelNoti", unlockLevel);
        return isOpen;
    }

    public void SetValueUpgrade()
    {
        if (mBuff is not { Data: var data } buff)
            return;

        // The old text is taken before it is overwritten, as UpdateAlignItem compares the lengths:
        // 95 to 100 needs a new arrangement, 95 to 96 does not.
        var (price, oldText) = (buff.GetEnchantPrice(), UpgradeBtn.Cost.Text);
        var isShortened = price > LongestPlainPrice && (data.UseStick || data.WealthType == WealthType.Gold);
        UpgradeBtn.Cost.Text = isShortened ? Util.NumberSymbol(price, true) : $"{price}";
        // Sticks take the picture of the stage with the team's number; UseStickID is 3 for prices
        // of -1, -1, 30, -1.
        UpgradeBtn.Currency.SpriteName = data.WealthType switch
        {
            WealthType.Gold => GoldIcon,
            WealthType.Dia => DiamondIcon,
            _ => StageTable.GetData(buff.UseStickID)?.StickSpriteName ?? "",
        };
        UpdateAlignItem(UpgradeBtn.Cost, oldText);
        ShowReach();
    }

    public void SetValueMax() => (UpgradeBtn.Object.Active, MaxObj.Active) = (false, true);

    public void FillGauge() => FillImg.Value = (mBuff?.EnchantLevel ?? 0) / LevelsInFullBar;

    /// <summary>Centres a price beside its icon again when its text has changed in length.</summary>
    public void UpdateAlignItem(Label label, string oldText)
    {
        if (label.Text.Length != oldText.Length)
            label.Object.GetAbove<Container>()?.Arrange();
    }

    protected override void OnStart()
    {
        mBuff = BuffManager.Instance.GetBuff(skillType);
        if (mBuff is null)
            Journal.Error("Buff is null");
        mAudiencskillNum = AudienceSkillTable.Datas.Find(skill => skill.BuffSkillType == skillType)?.id ?? 0;
        ReFresh();
    }

    void ShowValues(Buff buff)
    {
        // Auto merge has no interval before its first level, whatever its base value says.
        var isOff = skillType == SkillType.AutoFusion && buff.CurrentEnchantData is null;
        // A value of 0.05 with a ViewRate of 100 is shown as 5, in the row's own format.
        CurrentValue.Text = View(isOff ? 0 : buff.Value);
        NextValue.Text = buff.CanEnchant ? View(buff.NextValue) : "MAX";

        cooldown.Active = mAudiencskillNum > 0;
        if (AudienceSkillTable.GetData(mAudiencskillNum) is { } skill)
        {
            CurrentValue_2.Text = $"{skill.CooltimeAt(buff.EnchantLevel):0.#} sec";
            NextValue_2.Text = buff.CanEnchant ? $"{skill.CooltimeAt(buff.EnchantLevel + 1):0.#} sec" : "MAX";
        }

        string View(float value) => string.Format(buff.Data.ViewFormat, value * buff.Data.ViewRate);
    }

    void ShowReach()
    {
        if (mBuff is not { } buff)
            return;

        // A balance equal to the price is enough here. For sticks, UseStickID tells which team's
        // balance counts.
        var balance = Wealth.Instance.Balance(buff.Data.WealthType, buff.UseStickID);
        UpgradeBtn.Show(UpgradeBtn.Cost.Text, isAffordable: balance >= buff.GetEnchantPrice());
    }
}
