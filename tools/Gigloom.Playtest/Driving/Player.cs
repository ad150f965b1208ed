using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Gigloom.Playtest;

/// <summary>The person at a game that has no window. Any error that the game logs fails the step it happened in.</summary>
public sealed partial class Player
{
    readonly FakeTimeProvider time;
    readonly List<(string Message, Exception? Cause)> errors = [];
    readonly List<string> missing = [];
    readonly Speakers speakers = new();
    bool toleratesErrors;

    internal Player(FakeTimeProvider time)
    {
        this.time = time;
        Journal.ErrorLogged += (message, cause) => errors.Add((message, cause));
        Journal.MissingNoticed += (kind, name) => missing.Add($"missing {kind} \"{name}\"");
        Services.Provide<IAudioDevice>(speakers);
        Services.Provide(Clipboard);
        Services.Provide<IReminders>(Reminders);
        Services.Provide<ILinkOpener>(new LinkList(OpenedLinks));
    }

    public event Action? FrameEnded;

    /// <summary>The length of a frame. Up to a quarter of a second makes long waits quicker.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public bool HasLeft { get; private set; }

    public IClipboard Clipboard { get; } = new MemoryClipboard();

    public List<string> OpenedLinks { get; } = [];

    /// <summary>The clips started so far, such as "effect/btn_main".</summary>
    public List<string> Heard => speakers.Started;

    /// <summary>The clips started so far, each with the volume it began at, from 0 to 1.</summary>
    public List<(string Clip, float Volume)> Volumes => speakers.Volumes;

    /// <summary>The clips that loop right now.</summary>
    public IEnumerable<string> Looping => speakers.Looping;

    /// <summary>The content that the game asked for and did not find.</summary>
    public IReadOnlyList<string> Missing => missing;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count && !HasLeft; i++)
        {
            time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            App.Frame(FrameSeconds);
            ThrowIfGameFailed();
            FrameEnded?.Invoke();
            if (App.WantsToQuit)
                Quit();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 0.001));

    public void WaitUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!WaitFor(condition, seconds))
            throw new PlaytestException($"Still not true after {seconds} s: {what}\n{See()}");
    }

    /// <summary>Moves the calendar on, with the game paused around it if it is running. Negative turns it back.</summary>
    public void Away(TimeSpan span)
    {
        if (!HasLeft)
            App.Pause(true);
        time.AdjustTime(time.GetUtcNow() + span);
        if (!HasLeft)
            App.Pause(false);
        Frames();
    }

    public void Away(double seconds) => Away(TimeSpan.FromSeconds(seconds));

    /// <summary>Leaves with the quit steps.</summary>
    public void Quit()
    {
        if (!HasLeft)
            App.Quit();
        Kill();
    }

    /// <summary>Leaves without the quit steps.</summary>
    public void Kill()
    {
        HasLeft = true;
        ThrowIfGameFailed();
    }

    /// <summary>Runs steps in which the game is expected to log errors, and answers their messages.</summary>
    public List<string> ErrorsOf(Action steps)
    {
        ThrowIfGameFailed();
        toleratesErrors = true;
        steps();
        toleratesErrors = false;
        var messages = errors.ConvertAll(error => error.Message);
        errors.Clear();
        return messages;
    }

    bool WaitFor(Func<bool> condition, double seconds)
    {
        for (; !condition(); seconds -= FrameSeconds)
        {
            if (seconds <= 0)
                return false;
            Frames();
        }
        return true;
    }

    void ThrowIfGameFailed()
    {
        if (errors is [var (message, cause), ..] && !toleratesErrors)
            throw new PlaytestException(message, cause);
    }

    sealed class LinkList(List<string> links) : ILinkOpener
    {
        public void Open(string url) => links.Add(url);
    }

    sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
