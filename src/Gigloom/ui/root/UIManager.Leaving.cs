namespace Gigloom;

partial class UIManager
{
    protected override void OnPause(bool paused)
    {
        if (paused)
            Leave();
        else
            Return();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        SendPlayEnd();
        NotificationManager.Instance.ScheduleLocalNotification();
        if (IsInFirstRun)
        {
            FirstRun.Discard();
        }
        else if (!App.IsPaused)
        {
            // A game closed while minimised was left when it was minimised, and earns its offline reward from then.
            SavePlayTimes();
        }
    }

    static bool IsInFirstRun => GLUser.isEnterGame && GLUser.tutorialIsFirst;

    // An unfinished first run is not wiped here, since the player may come back to it. If the process never does, the
    // next start finds the run unfinished and begins it anew.
    static void Leave()
    {
        Prefs.Flush();
        if (!GLUtil.isShowAd)
            NotificationManager.Instance.ScheduleLocalNotification();
        SendPlayEnd();
        if (IsInFirstRun)
            GLUser.Instance.SaveTotalTime();
        else
            SavePlayTimes();
    }

    static void Return()
    {
        GLUtil.isShowAd = false;
        GLUser.Instance.SaveStartTime(); // the time away is no play time
        NotificationManager.Instance.CancelAllLocalNotification();
        if (GLUser.Scene == Scene.Game && TutorialManager.InScene is not { IsGuiding: true })
            GLUtil.ShowOfflineRewardPopup();
    }

    static void SendPlayEnd()
    {
        AppsFlyerManager.Instance?.SendEventPlayEnd();
        AppsFlyerManager.Instance?.SendEventUpgrade();
    }

    /// <summary>Notes that the player was here until now.</summary>
    internal static void SavePlayTimes()
    {
        if (!GLUser.isEnterGame)
            return;

        GLUser.Instance.SaveQuitTime();
        GLUser.Instance.SaveTotalTime();
    }
}
