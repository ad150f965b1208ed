namespace Gigloom;

/// <summary>Runs HTTP requests one at a time and keeps a cookie. It exists only while it has work.</summary>
public partial class HttpManager : Component
{
    public enum Method { Get, Post }

    public enum HttpStatus
    {
        Ok = 200, BadRequest = 400, Forbidden = 403, NotFound = 404, ServerException = 500, Unknown = 9999, Timeout = 10000,
    }

    public delegate void CallbackByte(HttpStatus status, byte[] bytes);

    /// <summary>The text is null when the request failed.</summary>
    public delegate void CallbackString(HttpStatus status, string? text);

    /// <summary>In milliseconds.</summary>
    public const int HttpTimeout = 40000;
    public const string TAG = "HttpManager";

    internal static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(HttpTimeout);

    /// <summary>The preference that names the server whose cookie is stored.</summary>
    const string CookieOriginKey = "CookieOrigin";

    static readonly HttpStatus[] KnownErrors =
        [HttpStatus.NotFound, HttpStatus.BadRequest, HttpStatus.Forbidden, HttpStatus.ServerException];

    readonly Queue<HttpQueue> m_downloadQueue = [];
    HttpQueue? m_currentQueue;

    public static HttpManager Instance => field.IsAlive() ? field : field = Scenes.Keep(new HttpManager());

    public bool isLoading => m_currentQueue is not null;

    public static void Post(string url, byte[] data, CallbackByte? callback) =>
        Enqueue(new HttpQueue(url, Method.Post) { m_bytes = data, m_callBackByte = callback });

    public static void Post(string url, Dictionary<string, string>? param, CallbackByte? callback) =>
        Enqueue(new HttpQueue(url, Method.Post) { m_param = param, m_callBackByte = callback });

    /// <summary>With fields, the request goes out as a POST of a form.</summary>
    public static void Get(string url, Dictionary<string, string>? param, CallbackByte? callback) =>
        Enqueue(new HttpQueue(url, Method.Get) { m_param = param, m_callBackByte = callback });

    public static void Enqueue(HttpQueue request)
    {
        Instance.m_downloadQueue.Enqueue(request);
        Instance.doRequest();
    }

    public static void log(string prefix, string type, string log)
    {
    }

    /// <summary>The headers of the request that is being sent. The cookie goes only to the server that set it.</summary>
    public virtual Dictionary<string, string> GetHeader()
    {
        Dictionary<string, string> headers = [];
        var cookieOrigin = Prefs.GetString(CookieOriginKey, OriginOf(Config.BASE_URL) ?? "");
        if (PrefsManager.isValidCookieInfo() && OriginOf(m_currentQueue?.m_url) == cookieOrigin)
            headers["COOKIE"] = PrefsManager.GetCookieInfo();
        headers["Content-Type"] = "application/json";
        return headers;
    }

    static string? OriginOf(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
            ? uri.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped)
            : null;

    // Only an answer's text is searched for a status: a refused connection names its port, which may well hold "404".
    static HttpStatus StatusOf(WebRequest request) => request switch
    {
        { IsDone: false } => HttpStatus.Timeout,
        { Error: null } => HttpStatus.Ok,
        { Status: null } => HttpStatus.Unknown,
        { Error: var error } => KnownErrors.FirstOrDefault(status => error.Contains($"{status:D}"), HttpStatus.Unknown),
    };

    void doRequest()
    {
        if (isLoading)
            return;

        if (m_downloadQueue.TryDequeue(out m_currentQueue))
            Run(_download(m_currentQueue));
        else
            Object.Destroy();
    }

    IEnumerator<Wait> _download(HttpQueue queue)
    {
        using var request = queue.Start(GetHeader());
        yield return request.DoneOrAfter(Patience);

        var status = StatusOf(request);
        if (status == HttpStatus.Ok && request.Header("SET-COOKIE") is { } cookie)
        {
            PrefsManager.SetCookieInfo(cookie);
            Prefs.SetString(CookieOriginKey, OriginOf(request.Origin?.AbsoluteUri));
        }

        try
        {
            queue.Report(status, request);
        }
        finally
        {
            m_currentQueue = null;
            doRequest();
        }
    }
}
