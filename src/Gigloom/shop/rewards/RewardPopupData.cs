namespace Gigloom;

/// <summary>What the reward dialog announces. The caller has granted it already.</summary>
public sealed class RewardPopupData : PopupData
{
    public const string DefaultTitle = "REWARD";

    /// <summary>An icon with an amount.</summary>
    public RewardPopupData(string desc, string? icon, string value, bool isCar = false) =>
        (this.desc, this.icon, this.value, this.isCar) = (desc, icon, value, isCar);

    /// <summary>A musician on a podium or, with a count, so many portraits of it.</summary>
    public RewardPopupData(string desc, MusicianData? muzData, int count = 0) =>
        (this.desc, this.muzData, Count) = (desc, muzData, count);

    /// <summary>The first entry of a pool.</summary>
    public RewardPopupData(RewardPoolData? pool, string desc, string title = DefaultTitle, bool isViewParticle = true,
        int bonusvalue = 1) =>
        (Data, this.desc, this.title, this.isViewParticle, bonusValue) = (pool, desc, title, isViewParticle, bonusvalue);

    public string title { get; init; } = DefaultTitle;
    public string desc { get; }
    public string? icon { get; }
    public string? value { get; }
    public bool isViewParticle { get; } = true;
    public bool isCar { get; }

    /// <summary>From 2 up, it multiplies the amount shown.</summary>
    public int bonusValue { get; init; }

    public int Count { get; }
    public MusicianData? muzData { get; }
    public RewardPoolData? Data { get; }
}
