/*
 * Runs the sound card in a child process, which prints one line per check for the test to expect
 * in order. Run plays an effect before and after it is decoded, then a long track, and looks at
 * the state of each voice.
 */
using Gigloom.Desktop;

namespace Gigloom.Tests;

/// <summary>On the sound library's silent driver, which plays in real time, in a process of its own.</summary>
public sealed class SoundCardTests
{
    public const string Argument = "--probe-sound";

    [Fact]
    public void A_decoded_effect_lies_whole_on_the_card_ends_once_and_loops_until_stopped_and_a_track_is_fed_as_decoded()
    {
        using var probe = Child.Dotnet("Gigloom.Tests", [Argument], new() { ["ALSOFT_DRIVERS"] = "null" });
        probe.Expect("streamed first", "whole once decoded", "over after its length", "a loop plays on", "a track is fed",
            "a stopped track is decoded no further");
        Assert.Equal(0, probe.ExitCode());
    }

    public static int Run()
    {
        var card = SoundCard.Open() ?? throw new InvalidOperationException("No sound card.");
        var clip = new AudioClip("click", Path.Combine(ContentFolder.Find(), "sound", "effect", "btn_main.ogg"));
        var first = (Voice)card.Play(clip, 1, loop: false)!;
        Say(first.IsStreamed, "streamed first");
        // The first play streams because decoding is not done; waiting here makes the next two
        // plays find the whole effect.
        first.Clip.Decoding.Wait();

        var once = (Voice)card.Play(clip, 1, loop: false)!;
        var loop = (Voice)card.Play(clip, 1, loop: true)!;
        Say(!once.IsStreamed && !loop.IsStreamed && !once.IsOver, "whole once decoded");
        // The 0.3 seconds are leeway, since the driver plays in real time.
        Thread.Sleep(TimeSpan.FromSeconds(clip.Length + 0.3));
        Say(once.IsOver, "over after its length");
        Say(!loop.IsOver, "a loop plays on");
        loop.Stop();

        var track = (Voice)card.Play(new AudioClip("track", Path.Combine(ContentFolder.Find(), "sound", "bgm", "bgm_idol.ogg")), 1, loop: true)!;
        Thread.Sleep(TimeSpan.FromSeconds(1));
        card.Update();
        Say(track.IsStreamed && !track.IsOver, "a track is fed");
        track.Stop();
        // The update after Stop comes before the check that decoding ends within a second.
        card.Update();
        Say(track.Clip.Decoding.Wait(TimeSpan.FromSeconds(1)), "a stopped track is decoded no further");
        card.Dispose();
        return 0;
    }

    /// <summary>
    /// A failed check prints "not: " before its line, so the test's expectation fails on the very
    /// check.
    /// </summary>
    static void Say(bool isTrue, string line) => Console.WriteLine(isTrue ? line : $"not: {line}");
}
