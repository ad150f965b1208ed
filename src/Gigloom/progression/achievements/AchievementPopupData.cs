namespace Gigloom;

public enum AchieveTab { Achievement, Quest }

public sealed class AchievementPopupData(AchieveTab tabMenu) : PopupData
{
    /// <summary>The tab to open on.</summary>
    public AchieveTab TabMenu { get; } = tabMenu;
}
