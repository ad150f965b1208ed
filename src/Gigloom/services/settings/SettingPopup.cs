/*
 * Fills the settings dialog when it opens and carries out its taps. SetData writes the version,
 * switches, language, cool-down and player id. Switch taps arrive through the static
 * SettingToggleBtn.OnToggleBtn while the popup is enabled; each flips a stored setting, applies it
 * and redraws from what is stored. The other buttons call their handlers directly.
 */
namespace Gigloom;

/// <summary>The player's switches and language, and the ways to the online services.</summary>
public sealed partial class SettingPopup : PopupUI, ILanguageListener
{
    public delegate void EventHandler(int Index);

    /// <summary>
    /// Template assigns these widgets while it builds the dialog, so they are set before SetData
    /// uses them.
    /// </summary>
    SettingToggleBtn m_bgmToggle = null!;
    SettingToggleBtn m_soundToggle = null!;
    SettingToggleBtn m_pushToggle = null!;
    SettingToggleBtn m_effectToggle = null!;
    Label m_versionLabel = null!;
    Label m_userIDLabel = null!;
    TouchArea m_dataLoadButtonCollider = null!;
    TimerUI m_dataLoadTimer = null!;

    /// <summary>Tells the language buttons which one is current.</summary>
    public static event EventHandler? OnLanguage;

    static string ReviewUrl => Settings.Get("reviewUrl");

    static string SupportEmail => Settings.Get("supportEmail");

    public override void SetData(PopupData? popupData)
    {
        m_versionLabel.Text = $"Ver.{Config.CURRENT_GAME_VERSION}";
        ShowSwitches();
        // The number is the language's enum value, which equals the sibling index of its button.
        OnLanguage?.Invoke((int)LangPack.langCode);
        // Must come before the refresh below, which may start the timer.
        m_dataLoadTimer.setFinishedCallback(RefreshDataLoadButton);
        RefreshDataLoadButton();
        Refresh();
    }

    /// <summary>
    /// The text shown without a sign-in is translated, so a change of language has to run this too.
    /// </summary>
    public override void Refresh() =>
        m_userIDLabel.Text = PlayerAccount.IsSignedIn ? PlayerAccount.UserId : LangPack.Get("SettingPopupUserIdEmptyDesc");

    public void OnChangeLang() => Refresh();

    public void ClickSettingToggleBtn(SettingToggle toggle)
    {
        Click();
        switch (toggle)
        {
            case SettingToggle.BGM:
                PrefsManager.SetMusicOn(!PrefsManager.IsOnMusic());
                // The preference is written first, so the sound manager is told after the new
                // value is in place.
                SoundManager.instance.ChangeVolum();
                break;
            case SettingToggle.SOUND:
                PrefsManager.SetSFXOn(!PrefsManager.IsOnSFX());
                SoundManager.instance.RefreshStatus();
                break;
            case SettingToggle.PUSH:
                PrefsManager.SetServerPush(!PrefsManager.IsOnServerPush());
                // Reads the value just flipped: turning reminders off cancels the scheduled local
                // notifications, turning them on schedules nothing here.
                if (!PrefsManager.IsOnServerPush())
                    NotificationManager.Instance.CancelAllLocalNotification();
                break;
            case SettingToggle.EFFECT:
                GLUser.Instance.EffectEnabled = !GLUser.Instance.EffectEnabled;
                break;
        }
        ShowSwitches();
    }

    public void onClickReview()
    {
        Click();
        Services.Find<ILinkOpener>()?.Open(ReviewUrl);
    }

    public void onClickGameCenter() => Click();

    public void onClickContact()
    {
        Click();
        Util.SendMail(SupportEmail, $"Gigloom {Config.CURRENT_GAME_VERSION}", "");
    }

    public void onClickCredit() => GameUI.Instance.PopupCredit();

    public void onClickCoupon() => GameUI.Instance.PopupCoupon();

    public void onClickIntro()
    {
        Click();
        Scenes.Load("Intro");
    }

    protected override void OnEnable() => SettingToggleBtn.OnToggleBtn += ClickSettingToggleBtn;

    /// <summary>
    /// The event is static and would go on calling a closed popup. Lowering the hold frees the
    /// screen if the popup closes before a sign-in or cloud answer arrives.
    /// </summary>
    protected override void OnDisable()
    {
        SettingToggleBtn.OnToggleBtn -= ClickSettingToggleBtn;
        busy.Lower();
    }

    static void Click() => SoundController.Instance.EffectMainBTN();

    /// <summary>
    /// Safe to call for all four after one tap, since SetStatus ignores a switch that has not
    /// changed.
    /// </summary>
    void ShowSwitches()
    {
        m_bgmToggle.SetStatus(PrefsManager.IsOnMusic());
        m_soundToggle.SetStatus(PrefsManager.IsOnSFX());
        m_pushToggle.SetStatus(PrefsManager.IsOnServerPush());
        m_effectToggle.SetStatus(GLUser.Instance.EffectEnabled);
    }
}
