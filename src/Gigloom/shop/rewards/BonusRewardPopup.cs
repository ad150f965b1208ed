namespace Gigloom;

/// <summary>Shows what a video made of a reward.</summary>
public sealed class BonusRewardPopup : PopupUI<BonusRewardPopupData>
{
    Sprite mRewardIcon = null!;
    Label Bonusvalue = null!;
    Label Totalvalue = null!;

    /// <summary>Draws the multiplier that a video earns. A draw that hits nothing leaves the reward as it is.</summary>
    public static int DrawMultiplier(int[] ids, float[] rates) => Math.Max(1, WeightedDraw.Pick(ids, rates));

    protected override void Fill()
    {
        SoundController.Instance.EffectSoundReward();
        mRewardIcon.SpriteName = Data.RewardIconname;
        Bonusvalue.Text = $"X{Data.BonusValue}!";
        Totalvalue.Text = long.TryParse(Data.totalValue, out var total) ? $"{total:#,##0}" : Data.totalValue;
    }

    [PopupTemplate(PopupType.BonusRewardPopup)]
    internal static SceneObject Template() => Dialog<BonusRewardPopup>("BonusRewardPopup_Title", popup =>
    [
        Showcase(400,
            popup.mRewardIcon = Icon(size: 200).At(-104, 44).Bobbing(),
            popup.Bonusvalue = Amount(104).Tinted(Palette.Gold).Within(230).At(126, 56).Rotated(-8).PoppingIn(0.35f),
            Prize(popup.Totalvalue = Amount(42)).At(0, -150)),
        Body("BonusRewardPopup_Des"),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Orange).Celebrating();
}
