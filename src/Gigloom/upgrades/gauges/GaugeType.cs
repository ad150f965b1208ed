namespace Gigloom;

/// <summary>The card that a stat bar belongs to.</summary>
public enum GaugeType
{
    Profile,
    MergeResult,
    Upgrade,
    None,
}
