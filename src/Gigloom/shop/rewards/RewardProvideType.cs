namespace Gigloom;

/// <summary>How a reward pool pays.</summary>
public enum RewardProvideType
{
    /// <summary>One entry, drawn by the rates.</summary>
    Random,

    /// <summary>The first entry's amount, split over all entries roughly by the rates.</summary>
    UnifiedRandom,

    /// <summary>Every entry.</summary>
    Normal,

    None,
}
