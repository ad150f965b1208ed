/*
 * Initialises the backend, signs the player up or in, and settles coupons left open. OnCreate
 * fetches the service and starts it; BackEndLogin then probes the network and goes through
 * Sync_SignUp or straight to Sync_LogIn. Both end in TakeLogin, which sets IsLogin or logs the
 * error. A purchase that needs the account waits in mbuyaction until a login through Sync_LogIn
 * succeeds.
 */
namespace Gigloom;

/// <summary>Keeps the player's account on the game backend.</summary>
public sealed class BackendManager : OnlineManager<BackendManager>
{
    const string Key_BackEndCustomID = Config.Key_BackEndCustomID;
    const string EC_Duplicated = "DuplicatedParameterException";

    /// <summary>The purchase that waits for the login.</summary>
    Action? mbuyaction;

    public bool IsLogin { get; private set; }

    public bool IsInitial { get; private set; }

    public IBackend Backend { get; private set; } = null!;

    public string GetBackEndID => Prefs.GetString(Key_BackEndCustomID);

    /// <summary>An empty id leaves the stored one.</summary>
    public string SetBackEndID
    {
        set
        {
            if (value.Length > 0)
                Prefs.SetString(Key_BackEndCustomID, value);
        }
    }

    public void InitBackend(bool login) => Backend.Initialize(result =>
    {
        // Set only when the backend answers. After a failure it is false, and AskForLogin then
        // initialises again instead of logging in.
        IsInitial = result.IsSuccess;
        Journal.Info($"Backend {Backend.DiagnosticHash}: {result.StatusCode}");
    });

    /// <summary>Signs up or logs in, under the device's id if none is given, and then resumes a waiting purchase.</summary>
    public void BackEndLogin(string id, Action? buyaction)
    {
        // A null action keeps the purchase that already waits, and a new one replaces it. A failed
        // attempt does not clear it, so a later login can still resume it.
        mbuyaction = buyaction ?? mbuyaction;
        var account = id.Length > 0 ? id : Device.Id;
        Run(checkInternetConnection(connected =>
        {
            // The order matters: the network first, then the backend, then the account. An id
            // equal to the stored one has signed up before and only logs in; any other signs up
            // first.
            if (!connected)
                GiveUpOffline();
            else if (!Backend.IsInitialized)
                AlertScreenManager.TellInFront("BackendInitialError");
            else if (account == GetBackEndID)
                Sync_LogIn(account, Config.DEFAULT_BACKEND_PW);
            else
                Sync_SignUp(account, Config.DEFAULT_BACKEND_PW);
        }));
    }

    /// <summary>For a step that found the account not logged in: says so, and starts whatever is missing.</summary>
    public void AskForLogin(Action? buyaction)
    {
        AlertScreenManager.TellInFront(IsInitial ? "BackendLoginError" : "BackendInitialError");
        if (IsInitial)
            BackEndLogin(PlayerAccount.UserId, buyaction);
        else
            InitBackend(login: false);
    }

    /// <summary>Pays each coupon that the backend counted as used and the save never heard of.</summary>
    public void RecoverCoupons()
    {
        if (!IsInitial)
            return;

        // Settle pays an unknown receipt at once but does not finish it in the same run.
        // FinishCoupon is called in a later run, when the receipt has been read back from the
        // disk.
        foreach (var (receipt, diamonds) in Backend.GetUnfinishedCoupons())
            Receipts.Settle(receipt, () => Wealth.Instance.AddDiamond(diamonds), () => Backend.FinishCoupon(receipt));
    }

    public bool GameServiceLogin() => PlayerAccount.CheckSignedIn();

    /// <summary>
    /// Unlike Sync_LogIn, this does not resume a waiting purchase.
    /// </summary>
    public void LoginWithTheBackendToken() => TakeLogin(Backend.LoginWithToken());

    public void ShowErrorLog(BackendResult result)
    {
        CommonIndicatorManager.Hide();
        // A status code that is not a number becomes 0, which falls through to the backend's own
        // message.
        var reason = (int.TryParse(result.StatusCode, out var status) ? status : 0) switch
        {
            401 => "wrong id or password",
            403 => result.ErrorCode,
            404 => "game not found",
            409 => "duplicate id",
            410 => "invalid refresh token",
            _ => result.Message,
        };
        Journal.Warn($"The backend answered {status}: {reason}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be set before InitBackend, which calls it.
        Backend = Services.Get<IBackend>();
        if (!Device.IsOnline)
            Journal.Info("The backend starts without a network.");
        InitBackend(login: false);
    }

    static void GiveUpOffline()
    {
        CommonIndicatorManager.Hide();
        // Before the game is entered, the failure passes without a message.
        if (GLUser.isEnterGame)
            AlertScreenManager.TellInFront("WarningNetworkConnectDesc");
    }

    void Sync_SignUp(string id, string pw)
    {
        var result = Backend.CustomSignUp(id, pw, "로그인");
        // A duplicate id means that the account already exists, so it goes on to the login like a
        // fresh sign-up.
        if (!result.IsSuccess && result.ErrorCode != EC_Duplicated)
        {
            ShowErrorLog(result);
            return;
        }

        // Stored before the login, so if that fails, the next attempt with this id skips the
        // sign-up.
        SetBackEndID = id;
        Sync_LogIn(id, pw);
    }

    void Sync_LogIn(string id, string pw)
    {
        if (!TakeLogin(Backend.CustomLogin(id, pw, "")))
            return;

        (var purchase, mbuyaction) = (mbuyaction, null);
        // The field is already cleared here, so the purchase cannot run twice, and one that asks
        // for a login again can set a new action without losing it.
        purchase?.Invoke();
    }

    /// <summary>
    /// A failure leaves IsLogin as it was, so an earlier login still counts.
    /// </summary>
    bool TakeLogin(BackendResult result)
    {
        if (result.IsSuccess)
            IsLogin = true;
        else
            ShowErrorLog(result);
        return result.IsSuccess;
    }
}
