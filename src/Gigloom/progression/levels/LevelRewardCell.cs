/*
 * Shows one reward of a new level as icon, amount and name. A cell is built hidden and appears
 * only when the popup calls Show with a type, so unused places stay empty.
 */
namespace Gigloom;

/// <summary>One of the things that a new level pays.</summary>
public sealed class LevelRewardCell : Component
{
    Label mRewardName = null!;
    Label mRewardValue = null!;
    Sprite mRewardImg = null!;

    public void Show(RewardType type, int id, int value)
    {
        mRewardName.Text = GLUtil.GetRewardName(type, id) ?? "";
        mRewardValue.Text = $"{value}";
        // IconOf gives null when a stage or team has no row, and the gold icon then stands in.
        mRewardImg.SpriteName = IconOf(type, id) ?? GoldIcon;
        Object.Active = true;
    }

    /// <summary>Does nothing: a reward cannot be shown without its type.</summary>
    public void Show(int id, int value) { }

    /// <summary>
    /// The place staggers the entrance: place 0 pops in with 0.5, place 3 with 0.5 + 0.45 = 0.95.
    /// </summary>
    internal static LevelRewardCell Template(int place) => new LevelRewardCell().Hidden().Built(cell =>
    [
        new Plate(Styles.Socket with { Radius = 26, Trim = (5, Palette.Yellow) }, 184, 214).Holding(
            Icon("ui_glow_warm", 170).Faded(0.7f).At(0, 36),
            cell.mRewardImg = Icon(size: 100).At(0, 36),
            cell.mRewardValue = Amount(38).Tinted(Palette.Gold).Within(156).At(0, -38),
            cell.mRewardName = Plain(size: 21).Tinted(Palette.Lilac).Within(156).At(0, -76)).PoppingIn(0.5f + 0.15f * place),
    ]);

    /// <summary>
    /// Types without a case of their own, gold among them, share the gold icon.
    /// </summary>
    static string? IconOf(RewardType type, int id) => type switch
    {
        RewardType.StageSlot => StageTable.GetData(id)?.SlotSpriteName,
        RewardType.MergeSlot => "cha_bottom_1",
        RewardType.Diamond => DiamondIcon,
        RewardType.TeamStick => TeamTable.GetData(id)?.StickFileName,
        _ => GoldIcon,
    };
}
