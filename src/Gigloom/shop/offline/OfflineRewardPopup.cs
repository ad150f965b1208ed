/*
 * Pays the gold earned while away, either plainly or multiplied after a video. SetData works out
 * the amount and writes it to the save as owed, and both ways of paying take it from there through
 * TakeOwed, which also strikes it. The base class makes Click_Claim the ok action. A video that is
 * not watched to its end changes nothing, so the plain claim stays open.
 */
namespace Gigloom;

/// <summary>The gold earned while away. A video multiplies it.</summary>
public sealed class OfflineRewardPopup : HomecomingPopup
{
    Label m_timeLabel = null!;
    Label m_rewardLabel = null!;
    Label m_offlineRewardFormulaLabel = null!;
    long m_rewardGold;

    /// <summary>The video has paid, in place of the plain claim.</summary>
    bool isBonus;

    protected override string OwedKey => OwedGoldKey;

    static string BonusRange => $"x{ConfigTable.RandomRewardIds.Min()}-{ConfigTable.RandomRewardIds.Max()}";

    public static int GetRewardBonus(int[] ids, float[] rates) => BonusRewardPopup.DrawMultiplier(ids, rates);

    public override void SetData(PopupData? popupData)
    {
        var user = GLUser.Instance;
        var away = user.GetQuitTimeDistance();
        m_rewardGold = user.GetOfflineReward();
        Saved.SetLong(OwedKey, m_rewardGold);
        m_timeLabel.Text = Spell(away);
        m_rewardLabel.Text = $"{m_rewardGold:#,##0}";
        // Without the buff the formula label is left as it is; the reward itself is already set.
        if (BuffManager.Instance.GetBuff(SkillType.OfflineRewardRateUp) is not { } buff)
            return;

        var longest = TimeSpan.FromHours(Config.CONST_MAX_OFFLINE_REWARD_HOUR);
        // Time beyond the limit is not paid: 10 hours away under a limit of 8 is spelled as 8. A
        // buff value of 0.5 with a ViewRate of 100 reads as 150%.
        var (paidTime, percent) = (away < longest ? away : longest, (buff.Value + 1) * buff.Data.ViewRate);
        m_offlineRewardFormulaLabel.Text = $"{Spell(paidTime)} x {user.OfflineGoldPerSec:#0.###}G x {percent:0.###}%";
    }

    public void onClickAD()
    {
        Journal.Info("Offline AD Click");
        Offer.WatchVideo(AdvertisementType.Offline, PayWithBonus);
    }

    public override void Click_Claim()
    {
        // After the video the gold is already paid, and reporting a skipped video would be untrue.
        if (isBonus)
            return;

        Wealth.Instance.AddGold(TakeOwed(OwedKey));
        Offer.SkipVideo(AdvertisementType.Offline);
    }

    void PayWithBonus()
    {
        isBonus = true;
        var multiplier = GetRewardBonus(ConfigTable.RandomRewardIds, ConfigTable.RandomRewardRates);
        // The owed amount is struck and multiplied in one step: 1,200 gold and a multiplier of 3
        // pay 3,600.
        var total = TakeOwed(OwedKey) * multiplier;
        RecordManager.Instance.Add(RecordType.WatchAD, 1);
        Wealth.Instance.AddGold(total);
        var bonus = new BonusRewardPopupData(GoldIcon, $"{multiplier}", $"{total}");
        // This dialog stays beneath the bonus popup and hides once that one is gone.
        ShowPopup(PopupType.BonusRewardPopup, bonus)?.onDestoryCallback = HideUI;
    }

    /// <summary>
    /// Hours are counted in total, so 1 day, 2 hours and 5 minutes gives 26 hours, not 2. A
    /// negative span, as after a clock set back, shows zeros.
    /// </summary>
    static string Spell(TimeSpan time) => time.TotalHours >= 1
        ? LangPack.Format("TextFormat_HHMMSS", (int)time.TotalHours, time.Minutes, time.Seconds)
        : LangPack.Format("TextFormat_MMSS", Math.Max(0, time.Minutes), Math.Max(0, time.Seconds));

    [PopupTemplate(PopupType.OfflineRewardPopup)]
    internal static SceneObject Template() => Dialog<OfflineRewardPopup>("OfflineRewardPopup_Title", popup =>
    [
        Showcase(310,
            Actor("Staff/producer", "sleep").Scaled(1.05f).At(-120, -138),
            Icon("gold_pile_3", 210).At(112, -44),
            Tag(Palette.Night, 44, Icon("ui_moon", 32), popup.m_timeLabel = Plain(size: 24).Within(210)).At(112, 110)),
        Body("OfflineRewardPopup_Des"),
        Column(8,
            Payout(GoldIcon, popup.m_rewardLabel = Amount(42).Tinted(Palette.Gold)),
            popup.m_offlineRewardFormulaLabel = Note()),
        Buttons(
            Video("Common_WatchVideo", popup.onClickAD, 260).Holding(
                Tag(Palette.Red, 32, Plain(size: 20).Reading(BonusRange)).At(-100, 44).Rotated(6).Pulsing()),
            Primary("Common_Claim", popup.OnClickOK, 260)),
    ], Palette.Violet);
}
