namespace Gigloom;

/// <summary>One of several rewards: its icon, amount and name.</summary>
public sealed class RewardObj : Component
{
    public const float Width = 172;
    public const float Height = 176;

    Sprite mIconsprite = null!;
    Label mValue = null!;
    Label mTypeName = null!;

    public static RewardObj Template() => new RewardObj().Built(line =>
    [
        new Plate(Styles.Socket, Width - 10, Height - 10),
        Icon("ui_glow_warm", 130).At(0, 28).Faded(0.6f),
        line.mIconsprite = Icon(size: 84).At(0, 32),
        line.mValue = Amount(26).Within(Width - 26).At(0, -28),
        line.mTypeName = Plain(size: 16).Tinted(Palette.Lilac).Wrapping(Width - 24, 36).At(0, -60),
    ]);

    public void ShowReward(RewardType rewardType, int ID, int Value, string? typeName)
    {
        mIconsprite.SpriteName = GLUtil.GetRewardIcon(rewardType, ID) ?? "";
        mValue.Text = $"{Value}";
        mTypeName.Text = rewardType == RewardType.TeamStick ? $"{LangPack.Get($"TeamType_Des{ID}")} {typeName}" : $"{typeName}";
    }
}
