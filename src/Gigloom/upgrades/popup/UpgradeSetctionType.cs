namespace Gigloom;

/// <summary>The sections of the upgrade dialog, in the order of its tabs.</summary>
public enum UpgradeSetctionType
{
    Artist,
    Team,
    Support,
    Other,
}
