/*
 * Checks the widgets that write changing text into a label: timers, letter-by-letter reveals,
 * rolling counters, a frame-rate display and a progress bar. Apart from the plain formatting
 * cases, a simulated player advances the time, and the label text is read at chosen moments. Those
 * moments lie just before or after a change, so the waits and the expected texts have to be
 * altered together.
 */
namespace Gigloom.Tests;

public class LabelWidgetTests
{
    /// <summary>
    /// Hours are not wrapped at 24, but minutes and seconds wrap at 60: 3,700 seconds are 1 hour, 1
    /// minute and 40 seconds, so MMSS gives 01:40 and not 61:40. SS has no leading zero, and a
    /// negative remainder reads as zero.
    /// </summary>
    [Theory]
    [InlineData(TimerUI.TextType.HHMMSS, 360_000, "100:00:00")]
    [InlineData(TimerUI.TextType.HHMM, 3_700, "01 : 01")]
    [InlineData(TimerUI.TextType.MMSS, 3_700, "01:40")]
    [InlineData(TimerUI.TextType.SS, 65, "5")]
    [InlineData(TimerUI.TextType.MMSS, -1, "00:00")]
    public void A_remainder_reads(TimerUI.TextType type, float seconds, string text)
    {
        var timer = new TimerUI { m_timerLabel = NewLabel(), m_textType = type };
        timer.setTimeLabelContent(seconds);
        Assert.Equal(text, timer.m_timerLabel.Text);
    }

    [Fact]
    public void A_count_down_pauses_and_finishes_once_without_going_negative() => Game.RunEmpty(static player =>
    {
        var finished = 0;
        var timer = Scenes.Add(new TimerUI { m_timerLabel = NewLabel(), m_finishedCallback = () => finished++ });
        timer.startTimer(3, 1);
        player.Frames();
        timer.pauseTimer();
        player.Wait(5);
        // One frame takes the remainder just below 3 seconds and the label drops the fraction,
        // hence 00:02. The five paused seconds take nothing off.
        Assert.Equal(("00:02", 0), (timer.m_timerLabel!.Text, finished));
        timer.resumeTimer();
        player.Wait(5);
        Assert.Equal(("00:00", 1), (timer.m_timerLabel.Text, finished));

        timer.Restart(Clock.Now.AddMinutes(10));
        Assert.Equal("10:00", timer.m_timerLabel.Text);
        player.Wait(2.5);
        // 600 - 2.5 leaves 597.5 seconds, shown as 9 minutes and 57 seconds.
        Assert.Equal("09:57", timer.m_timerLabel.Text);
        player.Away(3600);
        // The hour away outlasts the ten minutes, so the restarted timer finishes too and brings
        // the count to 2, one for each run.
        Assert.Equal(("00:00", 2), (timer.m_timerLabel.Text, finished));
    });

    [Fact]
    public void Letters_appear_in_real_time_and_markup_never_shows() => Game.RunEmpty(static player =>
    {
        // With the game clock stopped, letters can only appear if the reveal runs on real time.
        Clock.TimeScale = 0;
        var ended = false;
        var reveal = new PopupText { m_EndCallback = () => ended = true };
        var label = Scenes.Add(NewLabel("old text").With(reveal));
        reveal.SetText("{[FF0000]a[-]}");

        List<string> seen = [];
        // The condition is also the recorder: it notes the text at each check. Distinct then drops
        // the checks between two letters.
        player.WaitUntil(() => { seen.Add(label.PlainText); return ended; }, seconds: 0.15);
        Assert.Equal(["", "{", "{a", "{a}"], seen.Distinct());
    });

    [Fact]
    public void The_typewriter_adds_a_letter_a_frame_and_then_calls_back() => Game.RunEmpty(static player =>
    {
        var typewriter = Scenes.Add(new Typewriter { m_label = NewLabel() });
        string? atEnd = null;
        typewriter.Show("abc", () => atEnd = typewriter.m_label!.Text, 0);

        player.Frames(2);
        Assert.Equal(("ab", null), (typewriter.m_label!.Text, atEnd));
        player.Frames();
        // The third frame writes the last letter and calls back at once, with the whole text
        // already in the label.
        Assert.Equal("abc", atEnd);
    });

    [Fact]
    public void Counters_roll_evenly_and_land_exactly() => Game.RunEmpty(static player =>
    {
        var (timed, paced) = (NewLabel("1,000/2,000"), NewLabel());
        Scenes.Add(new wqLabelRolling { m_Label = [timed], m_isComma = true }).MoveToTime(0, 1500);
        var roll = Scenes.Add(new vkLabelRollingB { m_label = paced, StringFormat = "{0:N0}" });
        roll.Show(100, 200);

        player.Wait(0.5);
        // 1250 is halfway from the label's 1,000 to 1,500. Parsing works only because the "/2,000"
        // has gone from the text.
        Assert.InRange(double.Parse(timed.Text), 1245, 1255);
        Assert.InRange(double.Parse(paced.Text), 136, 139);
        player.Wait(1);
        Assert.Equal(("1,500", "200"), (timed.Text, paced.Text));

        roll.Show(50);
        player.Wait(1.4);
        Assert.Equal(("50", false), (paced.Text, roll.isPlay));
    });

    [Fact]
    public void Rates_and_bars_are_always_numbers() => Game.RunEmpty(static player =>
    {
        var fps = Scenes.Add(new FPSLabel { fpsLabel = NewLabel() });
        Scenes.Add(new FrameChecker());
        Assert.Equal("-- FPS", fps.fpsLabel.Text);
        player.Wait(16);
        Assert.Equal("60.0 FPS", fps.fpsLabel.Text);
        Assert.True(player.Sees("16.7ms (60.0) //worst : 60.0"));

        var bar = new vkUILabelProgressBar { m_valueLabel = NewLabel(), m_progressBar = Kit.Bar(Palette.Green, 100, 20) };
        bar.ShowUI(2.5f, 10);
        // The label cuts 2.5 down to 2, while the bar keeps the exact share, 2.5 / 10.
        Assert.Equal(("2/10", 0.25f), (bar.m_valueLabel.Text, bar.m_progressBar.Value));
        // A maximum of zero has to give an empty bar, since a plain 3 / 0 in floats would be
        // infinity.
        bar.ShowUI(3, 0);
        Assert.Equal(0, bar.m_progressBar.Value);
    });

    static Label NewLabel(string text = "") => new(text, 20);
}
