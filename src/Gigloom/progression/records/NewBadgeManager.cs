/*
 * Works out the red dots from the achievement, attendance and record managers. Refresh sets all of
 * them anew, so a caller need not say what changed. RefreshIfShown does nothing while there is no
 * instance.
 */
namespace Gigloom;

/// <summary>Lights the main screen's red dots. The screen's layout says where each of them stands.</summary>
public sealed class NewBadgeManager : UI_Singleton<NewBadgeManager>
{
    public Sprite MenuBadge { get; } = RedDot().Hidden();
    public Sprite AchievementBadge { get; } = RedDot().Hidden();
    public Sprite AttendanceBadge { get; } = RedDot().Hidden();
    public Sprite ProfileBadge { get; } = RedDot().Hidden();

    public static void RefreshIfShown()
    {
        if (HasInstance)
            Instance.Refresh();
    }

    public override void Refresh()
    {
        var (hasAchievement, hasGift) = (AchievementManager.Instance.IsRewardAchievement(), AttendanceManager.Instance.Valid);
        AchievementBadge.SetActive(hasAchievement);
        AttendanceBadge.SetActive(hasGift);
        // The menu dot sums up two others: either an achievement or an attendance gift lights it.
        MenuBadge.SetActive(hasAchievement || hasGift);
        ProfileBadge.SetActive(RecordManager.Instance.ValidRewardCollectMusician());
        if (hasAchievement)
            TutorialManager.InScene?.AchieveActive();
    }
}
