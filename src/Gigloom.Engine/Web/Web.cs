/*
 * Turns a method, address, body and headers into a WebRequest holding a delegate that sends them.
 * Two shared clients differ only in whether they follow redirects, and Start picks one by the
 * presence of a Cookie header.
 */
namespace Gigloom.Engine;

/// <summary>Starts HTTP requests. They run in the background; ask <see cref="WebRequest.IsDone"/> each frame.</summary>
public static class Web
{
    // Callers set their own time limits and keep their own cookies.
    static readonly Lazy<HttpClient> Following = NewClient(followRedirects: true);
    static readonly Lazy<HttpClient> Staying = NewClient(followRedirects: false);

    public static WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null) =>
        Start(HttpMethod.Get, url, null, headers);

    public static WebRequest Head(string url) => Start(HttpMethod.Head, url, null, null);

    public static WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string>? headers = null) =>
        Start(HttpMethod.Post, url, body, headers);

    static WebRequest Start(HttpMethod method, string url, byte[]? body, IReadOnlyDictionary<string, string>? headers)
    {
        // Copies the headers, so later changes by the caller do not reach the request. Names
        // ignore case, so "cookie" also selects the client that stays, and two names differing
        // only in case throw.
        var sent = new Dictionary<string, string>(headers?.AsEnumerable() ?? [], StringComparer.OrdinalIgnoreCase);

        // A redirect would carry the cookie to whichever server it names.
        var client = sent.ContainsKey("Cookie") ? Staying : Following;
        // The message is built inside the delegate because one message cannot be sent twice. The
        // send completes once the headers arrive, before the body is read.
        return new WebRequest(cancel =>
            client.Value.SendAsync(Message(method, url, body, sent), HttpCompletionOption.ResponseHeadersRead, cancel));
    }

    static HttpRequestMessage Message(HttpMethod method, string url, byte[]? body, Dictionary<string, string> headers)
    {
        var message = new HttpRequestMessage(method, url) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in headers)
        {
            // Request headers refuse content headers such as Content-Type, which then go to the
            // body; without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    static Lazy<HttpClient> NewClient(bool followRedirects) => new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = followRedirects })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });
}
