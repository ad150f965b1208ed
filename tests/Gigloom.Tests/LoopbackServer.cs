/*
 * Gives the tests an HTTP server whose answers they compute themselves. The constructor starts
 * listening and runs Serve in the background, which takes one request at a time, records it in
 * Requests, asks the test's function for a reply and sends it. Meanwhile the test drives the game
 * with Await until the transfer has got far enough. Disposing aborts the listener, which also ends
 * the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gigloom.Tests;

/// <summary>A real HTTP server on a free port of this machine.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>The answer that never comes.</summary>
    public static readonly Reply Stall = new([]);

    readonly HttpListener listener = Listen();

    public LoopbackServer(Func<Request, Reply> answer)
    {
        Url = listener.Prefixes.Single();
        _ = Task.Run(() => Serve(answer));
    }

    /// <summary>Ends in a slash.</summary>
    public string Url { get; }

    /// <summary>
    /// Filled by the serving task while the test reads it, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Runs frames, with the game's clock all but still, until the transfer has come that far.</summary>
    public static void Await(Player player, Func<bool> condition)
    {
        var usual = player.FrameSeconds;
        // A thousand such frames make a millisecond of game time, so waiting on the real network
        // hardly moves anything that runs by the game's clock.
        player.FrameSeconds = 1e-6f;
        Eventually.True(() => { player.Frames(); return condition(); }, pollMilliseconds: 2);
        player.FrameSeconds = usual;
    }

    public void Dispose() => listener.Abort();

    static HttpListener Listen()
    {
        while (true)
        {
            // HttpListener cannot be asked for any free port, so ports are drawn at random until
            // one can be opened, with a new listener for each try.
            var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{Random.Shared.Next(10_000, 30_000)}/" } };
            try
            {
                listener.Start();
                return listener;
            }
            catch (Exception taken) when (taken is HttpListenerException or SocketException)
            {
            }
        }
    }

    async Task Serve(Func<Request, Reply> answer)
    {
        while (await listener.GetContextAsync() is { Request: var incoming, Response: var response })
        {
            using var body = new StreamReader(incoming.InputStream);
            var request =
                new Request(incoming.HttpMethod, incoming.RawUrl!, await body.ReadToEndAsync(), incoming.Headers["Cookie"]);
            // Recorded before it is answered, so a request whose reply has arrived is already in
            // the queue.
            Requests.Enqueue(request);
            var reply = answer(request);
            // Records compare by value, and an ordinary empty reply with status 200 would equal
            // Stall; only the very object counts. The response is left open, so the client goes on
            // waiting.
            if (ReferenceEquals(reply, Stall))
                continue;

            response.StatusCode = reply.Status;
            if (reply.Header is var (name, value))
                response.Headers[name] = value;
            response.Close(reply.Body, willBlock: true);
        }
    }

    /// <param name="Path">With its query.</param>
    public sealed record Request(string Method, string Path, string Body, string? Cookie);

    /// <summary>
    /// The conversions let an answer function return plain text, bytes or a bare status: 404
    /// becomes an empty body with that status.
    /// </summary>
    public sealed record Reply(byte[] Body, int Status = 200, (string Name, string Value)? Header = null)
    {
        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));

        public static implicit operator Reply(byte[] bytes) => new(bytes);

        public static implicit operator Reply(int status) => new([], status);
    }
}
