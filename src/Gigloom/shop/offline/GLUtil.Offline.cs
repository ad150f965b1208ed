namespace Gigloom;

partial class GLUtil
{
    static bool isGetWelcomeBack;
    static bool isGetOfflineReward;

    /// <summary>Greets a player who was away, at most once per run. The offline reward opens last, and so on top.</summary>
    public static void ShowOfflineRewardPopup()
    {
        var user = GLUser.Instance;
        if (isGetOfflineReward || user.QuitTime == DateTime.MinValue || !user.ValidOfflineReward())
            return;

        if (!isGetWelcomeBack && user.ValidWelcomBackTime())
            isGetWelcomeBack = PopupUI.ShowPopup(PopupType.WelcomBackPopup) != null;
        isGetOfflineReward = PopupUI.ShowPopup(PopupType.OfflineRewardPopup) != null;
    }
}
