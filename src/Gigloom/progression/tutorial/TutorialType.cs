namespace Gigloom;

/// <summary>What a tutorial step is about.</summary>
public enum TutorialType
{
    Level,
    Artist,
    AchieveMent,
    None,
}
