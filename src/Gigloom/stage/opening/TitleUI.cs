namespace Gigloom;

/// <summary>The title screen. It starts the services that every later scene relies on, and waits for a touch.</summary>
public sealed partial class TitleUI : FadingScene
{
    const string SynopSceneName = "Synop";

    /// <summary>Leaves for the opening story, or for the game if the player has been there.</summary>
    public void SceneLoad()
    {
        if (!IsLeaving)
            SoundController.Instance.EffectMainBTN();
        LeaveFor(Prefs.GetInt(Config.SAVE_FIRST_ENTER_GAME_KEY) == 0 ? SynopSceneName : GameSceneName);
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = 60;
        GLUser.Scene = Scene.Title;
        SoundManager.instance.init();
        Journal.Verbose = false;
        NotificationManager.Instance.Init_Notification();
        var analytics = Services.Get<IAppAnalytics>();
        analytics.CheckDependencies(isAvailable =>
        {
            Config.IsAppAnalyticsEnabled = isAvailable;
            if (isAvailable)
                analytics.EnableCollection();
            else
                Journal.Warn("App analytics is not available.");
        });
        SoundController.Instance.BGMTitle();
    }
}
