namespace Gigloom;

/// <summary>The settings and callback types for requests that carry JSON.</summary>
public class JSON : HttpManager
{
    public delegate void CallbackJSON(HttpStatus httpStatus, JSONObject? data);

    public delegate void CallbackJSONDetail(HttpStatus status, string? text, string url, CallbackJSON? callback);

    public static bool useEncrypt = true;
    public static bool userDummyData;
    public static Action<CallbackJSON>? retryFunction;
}
