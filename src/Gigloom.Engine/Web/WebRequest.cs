using System.Net;
using System.Text;

namespace Gigloom.Engine;

/// <summary>One transfer. Read its results once <see cref="IsDone"/>; disposing it drops the transfer.</summary>
public sealed class WebRequest : IDisposable
{
    const int ChunkBytes = 64 * 1024;

    readonly CancellationTokenSource cancellation = new();
    readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    readonly Task transfer;

    internal WebRequest(Func<CancellationToken, Task<HttpResponseMessage>> send) => transfer = Task.Run(() => Transfer(send));

    public bool IsDone => transfer.IsCompleted;

    /// <summary>From 0 to 1. It moves whenever bytes arrive, also when the server does not say how many will.</summary>
    public float Progress { get; private set; }

    /// <summary>Null when no answer came.</summary>
    public HttpStatusCode? Status { get; private set; }

    /// <summary>Null on success; "404 Not Found" for a status that is no success; else what went wrong on the way.</summary>
    public string? Error { get; private set; }

    /// <summary>The address that answered, after any redirects.</summary>
    public Uri? Origin { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public string? Header(string name) => headers.GetValueOrDefault(name);

    /// <summary>For a routine: ends when the transfer is done or, without that, when the time is up.</summary>
    public Wait DoneOrAfter(TimeSpan patience)
    {
        var deadline = Clock.UtcNow + patience;
        return Wait.Until(() => IsDone || Clock.UtcNow > deadline);
    }

    /// <summary>Blocks the calling thread: not for use in a frame that the player waits for.</summary>
    public void WaitUntilDone() => transfer.Wait();

    public void Dispose() => cancellation.Cancel();

    async Task Transfer(Func<CancellationToken, Task<HttpResponseMessage>> send)
    {
        try
        {
            using var response = await send(cancellation.Token);
            Status = response.StatusCode;
            Origin = response.RequestMessage?.RequestUri;
            foreach (var (name, values) in response.Headers.NonValidated)
                headers[name] = values.ToString();

            Bytes = await Receive(response.Content);
            Progress = 1;
            if (!response.IsSuccessStatusCode)
                Error = $"{(int)response.StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
    }

    async Task<byte[]> Receive(HttpContent content)
    {
        using var received = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancellation.Token) is var count and > 0)
        {
            received.Write(chunk, 0, count);
            Progress = (float)received.Length / (content.Headers.ContentLength ?? received.Length + ChunkBytes);
        }
        return received.ToArray();
    }
}
