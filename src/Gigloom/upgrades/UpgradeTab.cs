namespace Gigloom;

/// <summary>The group an upgrade belongs to in the tables and in analytics. Not the order of the tabs on screen.</summary>
public enum UpgradeTab
{
    Artist,
    Team,
    Other,
    Support,
    None,
}
