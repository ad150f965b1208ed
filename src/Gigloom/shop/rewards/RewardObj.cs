/*
 * Shows one reward as a tile for the rows of PackageRewardPopup. Template builds the tile with
 * empty parts, and ShowReward must follow to fill them. Width and Height are also the cell size of
 * the popup's grids; the plate is 10 smaller each way, which leaves a gap between neighbours.
 */
namespace Gigloom;

/// <summary>One of several rewards: its icon, amount and name.</summary>
public sealed class RewardObj : Component
{
    public const float Width = 226;
    public const float Height = 218;

    Sprite mIconsprite = null!;
    Label mValue = null!;
    Label mTypeName = null!;

    public static RewardObj Template() => new RewardObj().Built(line =>
    [
        new Plate(Styles.Socket, Width - 10, Height - 10),
        Icon("ui_glow_warm", 170).At(0, 32).Faded(0.6f),
        line.mIconsprite = Icon(size: 112).At(0, 36),
        line.mValue = Amount(34).Tinted(Palette.Gold).Within(Width - 30).At(0, -42),
        line.mTypeName = Plain(size: 20).Tinted(Palette.Lilac).Wrapping(Width - 26, 38).At(0, -79),
    ]);

    public void ShowReward(RewardType rewardType, int ID, int Value, string? typeName)
    {
        mIconsprite.SpriteName = GLUtil.GetRewardIcon(rewardType, ID) ?? "";
        mValue.Text = $"{Value:#,##0}";
        // The name of a stick is the same for every team, so the team's text goes in front to tell
        // the lines apart.
        mTypeName.Text = rewardType == RewardType.TeamStick ? $"{LangPack.Get($"TeamType_Des{ID}")} {typeName}" : $"{typeName}";
    }
}
