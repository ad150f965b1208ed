/*
 * Runs the settings' online steps, which wait for an answer and hold the screen busy meanwhile.
 * The id and the leaderboard go through a sign-in first; saving and loading go through the cloud
 * store's start and then a confirming dialog. All share one busy hold, which each path must lower
 * when its answer comes, and which OnDisable lowers too.
 */
namespace Gigloom;

// The buttons that need the player's account: the id, the leaderboard and the cloud save.
partial class SettingPopup
{
    readonly BusyHold busy = new();

    public void onClickCopyUserID() => AfterSignIn(signedIn =>
    {
        busy.Lower();
        if (!signedIn)
        {
            PlayerAccount.TellNotSignedIn();
            return;
        }

        Services.Find<IClipboard>()?.Text = PlayerAccount.UserId;
        AlertScreenManager.TellInFront("CompleteCopy");
    });

    public void onClickRanking() => AfterSignIn(signedIn =>
    {
        if (signedIn)
            ReportMerges();
        else
            busy.Lower();
    });

    public void onClickSaveData() => AskOfCloud(GameUI.Instance.PopupUpload, CloudManager.Instance.SaveBackUpdata);

    public void onClickLoadData() => AskOfCloud(GameUI.Instance.PopupDownLoad, CloudManager.Instance.LoadBackUpdata);

    /// <summary>Blocks the load button, under a count-down, for as long as the last restore's cool-down runs.</summary>
    public void RefreshDataLoadButton()
    {
        // The timer's finished callback, set in SetData, is this same method, so the button
        // unlocks by itself when the count-down ends.
        var cooldowns = DestoryTimeStorageManager.Instance;
        var isAvailable = cooldowns.ValidAD(Config.AD_DESTORY_STORAGE_DATA_LOAD_ID);
        m_dataLoadButtonCollider.Interactable = isAvailable;
        m_dataLoadTimer.SetActive(!isAvailable);
        if (!isAvailable)
            m_dataLoadTimer.Restart(cooldowns.GetDateTime(Config.AD_DESTORY_STORAGE_DATA_LOAD_ID));
    }

    /// <summary>
    /// Raises the hold but leaves lowering it to next, because the leaderboard keeps it until its
    /// score is reported. The refresh afterwards shows the id that a sign-in has just brought.
    /// </summary>
    void AfterSignIn(Action<bool> next)
    {
        Click();
        busy.Raise();
        PlayerAccount.EnsureSignedIn(signedIn =>
        {
            next(signedIn);
            Refresh();
        });
    }

    /// <summary>
    /// The board opens only once the score is accepted; a failed report just ends the hold.
    /// </summary>
    void ReportMerges()
    {
        var boards = Services.Get<ILeaderboards>();
        boards.ReportScore(Config.LEADERBOARD_ID, RecordManager.Instance.Get(RecordType.MusicianMerge), reported =>
        {
            busy.Lower();
            if (reported)
                boards.Show(Config.LEADERBOARD_ID, TimeScope.TODAY);
        });
    }

    /// <summary>Starts the cloud store if need be, and then opens a dialog whose OK takes the step.</summary>
    void AskOfCloud(Action<Action> openDialog, Action step)
    {
        Click();
        var cloud = CloudManager.Instance;
        if (cloud.Isinitialized)
        {
            Ask();
            return;
        }

        busy.Raise();
        (cloud.m_IniCallBack, cloud.m_IniFailCallBack) = (Ask, GiveUp);
        // The callbacks are set first, so an answer given during Init still finds them.
        cloud.Init();

        void Ask()
        {
            // Ask also runs directly, with nothing raised, when the store was ready from the
            // start.
            busy.Lower();
            Refresh();
            // The store is checked again at the tap on OK, since its state may have changed while
            // the dialog was open.
            openDialog(() => (cloud.Isinitialized ? step : GiveUp)());
        }

        void GiveUp()
        {
            busy.Lower();
            CloudManager.TellUnavailable();
        }
    }
}
