namespace Gigloom;

public sealed class BonusRewardPopupData(string? icon, string bonus, string total) : PopupData
{
    public string RewardIconname { get; } = icon ?? "";

    /// <summary>The multiplier that was drawn.</summary>
    public string BonusValue { get; } = bonus;

    /// <summary>The amount paid, multiplier included.</summary>
    public string totalValue { get; } = total;
}
