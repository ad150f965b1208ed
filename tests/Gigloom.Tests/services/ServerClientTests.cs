/*
 * Tests the game's server client and the HTTP queue beneath it against local servers that answer,
 * stall or redirect. GLWWW seals the fields, adds the user of the current game services and
 * reports success with a parsed reply; Post and Get report a bare status. Replies arrive while
 * frames run, so each test awaits a count of answers before it compares them. Account stands in
 * for the game services and decides whether a sign-in is possible.
 */
using System.Text;
using static Gigloom.HttpManager;
using static Gigloom.Tests.LoopbackServer;

namespace Gigloom.Tests;

public class ServerClientTests
{
    const string Encore = """{"songs":2}""";

    [Fact]
    public void A_request_is_sealed_and_any_reply_is_read() => Game.RunWithoutScene(Saves.Beginner, static player =>
    {
        static string Sealed(Aes.Type type) => Convert.ToBase64String(Aes.Encrypt(Encoding.UTF8.GetBytes(Encore), type));
        // Dequeued one per request: three sealed replies, a plain one, broken JSON, a page that is
        // no JSON, and status 500. The first four give 2 songs, the next two still count as
        // success but give 0, and the last gives no reply object.
        var replies = new Queue<Reply>(
            [Sealed(Aes.Type.Default), Sealed(Aes.Type.Simple), Sealed(Aes.Type.None), Encore, "{\"\\uZZZZ\"", "<html>", 500]);
        using var server = new LoopbackServer(_ => replies.Dequeue());
        Config.BASE_URL = server.Url;
        Services.Provide<IGameServices>(new Account());

        List<(bool, int?)> answers = [];
        var fields = new Dictionary<string, object> { ["stage"] = 3 };
        for (var sent = 1; sent <= 7; sent++)
        {
            Assert.True(GLWWW.instance.Send("gig", fields, (success, reply) => answers.Add((success, reply?.GetInt("songs")))));
            Assert.True(CommonIndicatorManager.IsShowIndicator);
            Await(player, () => answers.Count == sent);
            Assert.False(CommonIndicatorManager.IsShowIndicator);
        }

        Assert.Equal([(true, 2), (true, 2), (true, 2), (true, 2), (true, 0), (true, 0), (false, null)], answers);
        // Opens the last request to show that the game and the user id were added to the caller's
        // single field.
        Assert.True(Aes.Decrypt(Convert.FromBase64String(server.Requests.Last().Body), Aes.Type.Default, out var body));
        Assert.Equal("""{"stage":3,"game":"Dashkiln","uid":"fan"}""", Encoding.UTF8.GetString(body));
    });

    [Fact]
    public void The_player_is_never_left_behind_the_busy_indicator() => Game.RunWithoutScene(Saves.Beginner, static player =>
    {
        using var server = new LoopbackServer(_ => Stall);
        Config.BASE_URL = server.Url;
        List<bool> answers = [];
        void Note(bool success, JSONObject? reply) => answers.Add(success);

        Services.Provide<IGameServices>(new Account { IsAvailable = false });
        // Send returns false here and still calls back, which accounts for the first of the three
        // answers.
        Assert.False(GLWWW.instance.Send("gig", null, Note));
        Services.Provide<IGameServices>(new Account { Refuses = true });
        GLWWW.instance.Send("gig", null, Note);
        GLWWW.instance.SendVersion(Note);
        // Long enough for the stalled version request to be given up.
        player.Away(41);

        Assert.Equal([false, false, false], answers);
        Assert.False(CommonIndicatorManager.IsShowIndicator);
    });

    [Fact]
    public void Queued_requests_go_in_order_and_only_a_success_is_ok() => Game.RunEmpty(static player =>
    {
        // A number in the path becomes the status of the reply; any other path stalls.
        using var server = new LoopbackServer(request => int.TryParse(request.Path[1..], out var status) ? status : Stall);
        List<HttpStatus> statuses = [];
        void Note(HttpStatus status, byte[] bytes) => statuses.Add(status);

        Post($"{server.Url}200", new Dictionary<string, string> { ["q"] = "a&b" }, Note);
        string[] urls = [$"{server.Url}404", $"{server.Url}503", "http://127.0.0.1:404/", "nowhere", $"{server.Url}stall"];
        foreach (var url in urls)
            Get(url, null, Note);
        Post($"{server.Url}500", [(byte)'x'], Note);
        // The server has seen 200, 404, 503 and the stall. Two of the addresses never reach it,
        // and the last post waits in the queue until the stall is over.
        Await(player, () => server.Requests.Count == 4);
        player.Away(41);
        Await(player, () => statuses.Count == 7);

        // In the order sent: 404 and 500 keep their numbers, 503 and the two unreachable addresses
        // become 9999, and the stall becomes 10000.
        Assert.Equal([200, 404, 9999, 9999, 9999, 10000, 500], statuses.Select(status => (int)status));
        Assert.Equal(
            ["POST q=a%26b", "GET ", "GET ", "GET ", "POST x"], server.Requests.Select(sent => $"{sent.Method} {sent.Body}"));
        Assert.Null(Scenes.Find<HttpManager>());
    });

    [Fact]
    public void The_cookie_goes_only_to_the_server_that_set_it() => Game.RunEmpty(static player =>
    {
        using var stranger = new LoopbackServer(_ => "");
        using var home = new LoopbackServer(request =>
            request.Path == "/away"
                ? new Reply([], 302, ("Location", stranger.Url))
                : new Reply([], Header: ("Set-Cookie", "pass=vip")));

        var answered = 0;
        // The order matters: the first request receives the cookie, the second must not take it to
        // the stranger, and the third sends it home and is redirected to the stranger.
        foreach (var url in new[] { home.Url, stranger.Url, $"{home.Url}away" })
            Get(url, null, (_, _) => answered++);
        Await(player, () => answered == 3);

        Assert.Equal([null, "pass=vip"], home.Requests.Select(request => request.Cookie));
        // The stranger was asked directly once, so a single request also shows that the redirect
        // was not followed.
        Assert.Null(stranger.Requests.Single().Cookie);
    });

    sealed class Account : IGameServices
    {
        public bool Refuses { get; init; }
        public bool IsAvailable { get; init; } = true;
        public bool IsSignedIn { get; private set; }
        public string UserId => "fan";

        /// <summary>
        /// Calls back before it returns, so a caller sees the result of the sign-in at once.
        /// </summary>
        public void SignIn(Action<bool>? completed)
        {
            IsSignedIn = !Refuses;
            completed?.Invoke(IsSignedIn);
        }
    }
}
