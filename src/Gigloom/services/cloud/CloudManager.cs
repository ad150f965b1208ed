/*
 * Copies the local save into two cloud entries, a revision number and a record, and can replace
 * the local save with that record. Both directions first require a signed-in player and then reach
 * the store through TryStore, which turns an IOException into a log line and an alert. The
 * revision is held in the local save as well as in the cloud, and comparing the two tells whether
 * the cloud is behind. The store's events are heard only while the component is enabled, and
 * through them the outcome of Init reaches the two callbacks.
 */
namespace Gigloom;

/// <summary>Backs the save up to the cloud store, and restores it.</summary>
public sealed class CloudManager : OnlineManager<CloudManager>
{
    const string RevisionKey = Config.DATA_KEY_FOR_LONG;
    const string RecordKey = Config.DATA_KEY_FOR_STRING;

    /// <summary>The texts that a backup cannot bring back, and that therefore outlast a restore.</summary>
    static readonly string[] KeptKeys =
    [
        Config.SAVE_DESTORY_TIME_STORAGE_KEY, Config.Key_BackEndCustomID, Config.SAVE_LEGEND_KEY,
        Config.PURCASE_ITEM_NAME, Receipts.Key,
    ];

    /// <summary>Runs once, when <see cref="Init"/> has succeeded.</summary>
    public Action? m_IniCallBack;

    /// <summary>Runs once, when <see cref="Init"/> has failed.</summary>
    public Action? m_IniFailCallBack;

    readonly ICloudStore store = Services.Get<ICloudStore>();

    public bool Isinitialized { get; private set; }

    /// <summary>
    /// Equal revisions do not count as older: 4 in the cloud against 5 here is true, 5 against 5 is
    /// false. It reads the store, so callers evaluate it inside TryStore.
    /// </summary>
    bool IsCloudOlder => store.GetLong(RevisionKey) < Prefs.GetInt(RevisionKey);

    public static void TellUnavailable() => AlertScreenManager.TellInFront("ErrorCode = 800");

    public void Init() => store.Initialize();

    public void SaveBackUpdata()
    {
        if (!GameServiceLogin())
            return;

        SoundController.Instance.EffectMainBTN();
        var revision = Prefs.GetInt(RevisionKey);
        // Raised before the upload and put back if the store fails, so that a failed backup does
        // not make the cloud look older: 4 becomes 5, then 4 again.
        Prefs.SetInt(RevisionKey, revision + 1);
        if (TryStore(() => store.Set((RevisionKey, revision + 1L), (RecordKey, GLUtil.GetDataBackUp()))))
            PopupUI.ShowPopup(PopupType.SaveDataSuccessPopup);
        else
            Prefs.SetInt(RevisionKey, revision);
    }

    public void LoadBackUpdata()
    {
        var (isOlder, record) = (false, "");
        // Both values are read in one attempt, so a store failure ends the load before anything
        // local is touched.
        if (!GameServiceLogin() || !TryStore(() => (isOlder, record) = (IsCloudOlder, store.GetString(RecordKey))))
            return;

        if (isOlder)
            TellCloudIsOlder();
        else if (record.Length == 0)
            SoundController.Instance.EffectFailBTN();
        else if (!BackupRecord.IsValid(record))
            AlertScreenManager.TellInFront("Cloud_Damaged");
        else
            Run(Restore(record));
    }

    /// <summary>Whether the player is signed in. If not, says so and starts the sign-in.</summary>
    public bool GameServiceLogin()
    {
        if (!PlayerAccount.IsSignedIn)
            PlayerAccount.TellNotSignedIn();
        return PlayerAccount.CheckSignedIn();
    }

    protected override void OnEnable()
    {
        store.Initialized += OnInitialized;
        store.ChangedExternally += OnChangedExternally;
        store.Synchronized += OnSynchronized;
    }

    protected override void OnDisable()
    {
        store.Initialized -= OnInitialized;
        store.ChangedExternally -= OnChangedExternally;
        store.Synchronized -= OnSynchronized;
    }

    static IEnumerator<Wait> Restore(string record)
    {
        SoundController.Instance.EffectMainBTN();

        // Any earlier in the frame, a performer of the old game could still be paid, and would save its state over the new.
        yield return Wait.EndOfFrame;

        // WatchAd saves the cool-down under one of the KeptKeys, so it must run before the kept
        // texts are collected, or the wipe would drop it from the save.
        DestoryTimeStorageManager.Instance.WatchAd(Config.AD_DESTORY_STORAGE_DATA_LOAD_ID, Config.CONST_DATA_LOAD_INTERVAL_SEC);
        var kept = KeptKeys.Where(Prefs.Has).ToDictionary(key => key, key => Prefs.GetString(key));
        Prefs.DeleteAll();
        foreach (var (key, text) in kept)
            Prefs.SetString(key, text);
        GLUtil.LoadBackupData(record);
        Prefs.Flush();

        // Leaving from the title must not save the old game's play time either.
        GLUser.isEnterGame = false;
        SoundManager.instance.RefreshStatus();
    }

    static bool TryStore(Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (IOException trouble)
        {
            Journal.Warn(trouble.Message);
            TellUnavailable();
            return false;
        }
    }

    static void TellCloudIsOlder()
    {
        // Also reached from a store event, when there may be no alert screen; then nothing is
        // shown.
        if (AlertScreenManager.HasInstance)
            AlertScreenManager.Instance.Show(
                $"{LangPack.Get("Cloud_Older")}\nErrorCode = 900", AlertType.Normal, highDepth: true);
    }

    static void OnSynchronized(bool success) => Journal.Info($"Cloud synchronised: {success}");

    void OnInitialized(bool success)
    {
        Isinitialized = success;
        // The callback is picked and both fields are cleared before it runs, so it can register
        // new ones for another Init without losing them.
        var next = success ? m_IniCallBack : m_IniFailCallBack;
        (m_IniCallBack, m_IniFailCallBack) = (null, null);
        next?.Invoke();
    }

    void OnChangedExternally(string reason, IReadOnlyList<string> keys)
    {
        // A backup writes two keys, so one or two changed keys are taken for a backup, three or
        // more are only logged, and none is ignored.
        if (keys.Count > 2)
            Journal.Warn($"The cloud holds more than a backup ({reason}): {string.Join(", ", keys)}");
        else if (keys.Count > 0)
            TryStore(NoticeNewBackup);
    }

    void NoticeNewBackup()
    {
        if (IsCloudOlder)
            TellCloudIsOlder();
        else
            Journal.Info($"The cloud has a new backup of {store.GetString(RecordKey).Length} characters.");
    }
}
