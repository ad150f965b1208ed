/*
 * Sends fields to the server as encrypted JSON in Base64 and hands the decoded reply to a
 * callback. Send checks the connection, the configuration and the sign-in, then _send builds the
 * body and starts GetTest, which posts it and finishes in Answer; SendVersion takes the same path
 * without signing in. The busy indicator is shown before _send and hidden by Answer, so a path
 * that shows it has to end there.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gigloom;

/// <summary>Posts enciphered JSON requests to the game's own server, behind the busy indicator.</summary>
public sealed class GLWWW : Component
{
    /// <summary>The reply is null after a failure, and has no data when the server's answer is no JSON object.</summary>
    public delegate void Callback(bool success, JSONObject? reply);

    const string TemplatePath = "Gigloom/GLWWW";

    static readonly Dictionary<string, string> Headers = new() { ["Content-Type"] = "application/json" };

    public static GLWWW instance => field.IsAlive() ? field : field = Scenes.Keep(
        ResourcesManager.LoadAsset<Template>(AssetManager.AssetBundleType.None, TemplatePath)!.Instantiate().Get<GLWWW>()!);

    public bool isInit { get; private set; }

    public void init() => isInit = true;

    /// <summary>Signs the player in first if need be. False when nothing was started.</summary>
    public bool Send(string URL, Dictionary<string, object>? paramData, Callback? callback)
    {
        // Offline, the player sees an alert and the callback is not called; the next check does
        // call it, with a failure.
        if (!CheckConnection())
            return false;

        if (!Config.USE_WWW || Services.Find<IGameServices>() is not { IsAvailable: true } account)
        {
            callback?.Invoke(false, null);
            return false;
        }

        CommonIndicatorManager.Show();
        if (account.IsSignedIn)
        {
            _send(URL, paramData, callback);
            return true;
        }

        // The sign-in answers through this callback, so true means only that the attempt has
        // begun. A refusal goes straight to Answer, which also hides the indicator.
        account.SignIn(signedIn =>
        {
            if (signedIn)
                _send(URL, paramData, callback);
            else
                Answer(callback, null);
            account.SignIn(null);
        });
        return true;
    }

    public void SendVersion(Callback? callback)
    {
        if (!CheckConnection() || !Config.USE_WWW)
        {
            callback?.Invoke(false, null);
            return;
        }

        CommonIndicatorManager.Show();
        _send(Config.URL_VERSION, null, callback);
    }

    [Template(TemplatePath)]
    static SceneObject Template() => new GLWWW();

    static bool CheckConnection()
    {
        if (!Device.IsOnline)
            AlertScreenManager.Instance.Show(LangPack.Get("WarningNetworkConnectDesc"), highDepth: true);
        return Device.IsOnline;
    }

    static void Answer(Callback? callback, JSONObject? reply)
    {
        // The indicator is hidden even if the callback throws.
        try
        {
            callback?.Invoke(reply is not null, reply);
        }
        finally
        {
            CommonIndicatorManager.Hide();
        }
    }

    /// <summary>The server may answer in either cipher, in plain Base64 or in plain text.</summary>
    static JSONObject Decode(string reply)
    {
        // The ciphers come before plain Base64 because an enciphered reply is valid Base64 too.
        // Each attempt that fails gives null and lets the next one try; a reply such as {"a":1} is
        // no Base64 and is used as it stands.
        var text = !Util.IsValidBase64String(reply) ? reply
            : Attempt(() => Decipher(reply, Aes.Type.Default))
            ?? Attempt(() => Decipher(reply, Aes.Type.Simple))
            ?? Attempt(() => Util.Base64Decode(reply, Encoding.UTF8))
            ?? reply;
        // A FormatException here leads to an empty object, not null, so Answer still reports
        // success.
        return Attempt(() => new JSONObject(text)) ?? new JSONObject(jsonString: null);
    }

    static string? Decipher(string base64, Aes.Type type) =>
        Aes.Decrypt(Convert.FromBase64String(base64), type, out var plain) ? Encoding.UTF8.GetString(plain) : null;

    /// <summary>
    /// Only these two exceptions mean that the format did not fit; others pass through to the
    /// caller.
    /// </summary>
    static T? Attempt<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    void _send(string URL, Dictionary<string, object>? paramData, Callback? callback)
    {
        // Works on a copy, so the caller's dictionary stays unchanged. "game", and "uid" when
        // signed in, replace entries of the same name.
        var fields = new Dictionary<string, object>(paramData ?? []) { ["game"] = Config.GAME_NAME };
        if (Services.Find<IGameServices>() is { IsSignedIn: true } account)
            fields["uid"] = account.UserId;

        var envelope = Aes.Encrypt(Encoding.UTF8.GetBytes(JSONObject.Serialize(fields)), Aes.Type.Default);
        Run(GetTest(URL, Encoding.UTF8.GetBytes(Convert.ToBase64String(envelope)), callback));
    }

    /// <summary>The transfer itself.</summary>
    static IEnumerator<Wait> GetTest(string URL, byte[] body, Callback? callback)
    {
        using var request = Web.Post(Config.BASE_URL + URL, body, Headers);
        // Resumes when the request is done or the patience has run out; IsDone then tells which,
        // and a timeout counts as an error.
        yield return request.DoneOrAfter(HttpManager.Patience);

        var error = request.IsDone ? request.Error : "The server does not answer.";
        if (error is not null)
            Log.i(Log.Category.Http, error);
        Answer(callback, error is null ? Decode(request.Text) : null);
    }
}
