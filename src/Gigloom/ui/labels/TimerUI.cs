namespace Gigloom;

/// <summary>
/// Counts a remaining time down in a label. To count again: <see cref="stopTimer"/>, <see cref="Reset"/>, then start.
/// </summary>
public class TimerUI : TKBehaviour
{
    /// <summary>MMSS shows the minutes within the hour; TotalMMSS goes on to 60:00 and beyond.</summary>
    public enum TextType { HHMMSS, HHMM, MMSS, SS, TotalMMSS }

    public enum Type { EndDateTime, None }

    /// <summary>The clock that drives a count of seconds.</summary>
    public enum Mode { Real, Game }

    /// <summary>Takes the frame's duration and answers the remainder.</summary>
    public delegate long TimeDelegate(float dt);

    public delegate void FinishedCallback();

    public Label? m_timerLabel;
    public Mode m_mode = Mode.Game;
    public TextType m_textType = TextType.MMSS;

    /// <summary>Replaces the text type's layout, and receives the same numbers.</summary>
    public string? m_format;

    /// <summary>Called with the remainder in every counting frame.</summary>
    public Action<float>? ChangeTimerCallback;

    /// <summary>Called once, when the remainder drops below zero.</summary>
    public FinishedCallback? m_finishedCallback;

    TimeDelegate? m_timeFunc;
    DateTime m_endDateTime;
    Type type = Type.None;
    float m_timeRate = 1;
    float m_time;
    bool m_isFinish;
    bool m_isPlay;
    bool isPause;

    // The text is built once a second, not once a frame.
    (int Seconds, TextType Type, string? Format) m_shown;
    string? m_shownText;

    // A count towards a local time changes once a second, and reading the clock is the dear part of counting it: the clock
    // is read again when the whole second is due to change, on the real clock, and so a second after a jump at the latest.
    float m_lookedUp;
    float m_nextLookAt;

    public bool isPlay => m_isPlay;

    public void SetMode(Mode mode) => m_mode = mode;
    public void setTextType(TextType type) => m_textType = type;
    public void SetStringFormat(string? s) => m_format = s;
    public void setFinishedCallback(FinishedCallback? callback) => m_finishedCallback = callback;

    /// <summary>Shows a fixed text.</summary>
    public void SetValue(string s) => m_timerLabel?.Text = s;

    /// <summary>Counts towards a local time; from then on this timer always does.</summary>
    public void startTimer(DateTime endDt, float timeRate)
    {
        m_endDateTime = endDt;
        type = Type.EndDateTime;
        m_nextLookAt = float.NegativeInfinity;
        Play(timeRate);
    }

    public void startTimer(float time, float timeRate)
    {
        m_time = time;
        Play(timeRate);
    }

    public void startTimer(TimeDelegate timeFunc, float timeRate)
    {
        m_timeFunc = timeFunc;
        Play(timeRate);
    }

    /// <summary>Counts towards a local time afresh, whatever the timer was doing, and shows the remainder at once.</summary>
    public void Restart(DateTime endDt)
    {
        Reset();
        startTimer(endDt, 1);
        setTimeLabelContent(Remainder());
    }

    /// <summary>Ends the count without the finished callback.</summary>
    public void stopTimer() => (isPause, m_isFinish, m_isPlay) = (false, true, false);

    public void pauseTimer() => (isPause, m_isPlay) = (true, false);

    public void resumeTimer()
    {
        m_isPlay |= isPause && !m_isFinish;
        isPause = false;
    }

    public void Reset() => isPause = m_isFinish = m_isPlay = false;

    public void Finish()
    {
        if (m_isFinish)
            return;

        stopTimer();
        m_finishedCallback?.Invoke();
    }

    public void setTimeLabelContent(float time)
    {
        if (m_timerLabel is null)
            return;

        var wanted = (Seconds: Math.Max(0, (int)(time / m_timeRate)), m_textType, m_format);
        if (m_shownText is null || wanted != m_shown)
            (m_shown, m_shownText) = (wanted, Format(wanted.Seconds));
        m_timerLabel.Text = m_shownText;
    }

    protected override void OnUpdate()
    {
        if (!m_isPlay || m_isFinish)
            return;

        m_time = Remainder();
        setTimeLabelContent(m_time);
        ChangeTimerCallback?.Invoke(m_time);
        if (m_time < 0)
            Finish();
    }

    // The clock may have moved on by hours while the game was away.
    protected override void OnPause(bool paused) => m_nextLookAt = float.NegativeInfinity;

    float LookUp()
    {
        if (Clock.RealTime < m_nextLookAt)
            return m_lookedUp;

        var seconds = (m_endDateTime - Clock.Now).TotalSeconds;
        m_nextLookAt = Clock.RealTime + (float)(seconds - Math.Floor(seconds));
        return m_lookedUp = (int)seconds;
    }

    void Play(float timeRate)
    {
        m_isPlay = true;
        m_timeRate = timeRate;
    }

    float Remainder()
    {
        if (type == Type.EndDateTime)
            return LookUp();

        var dt = m_mode == Mode.Real ? RealTime.deltaTime : Clock.Delta;
        return m_timeFunc is null ? m_time - dt : m_timeFunc(dt);
    }

    string Format(int total)
    {
        var (hours, minutes, seconds) = (total / 3600, total / 60 % 60, total % 60);
        return m_textType switch
        {
            TextType.HHMMSS => string.Format(Layout("{0:D2}:{1:D2}:{2:D2}"), hours, minutes, seconds),
            TextType.HHMM => string.Format(Layout("{0:D2} : {1:D2}"), hours, minutes),
            TextType.MMSS => string.Format(Layout("{0:D2}:{1:D2}"), minutes, seconds),
            TextType.TotalMMSS => string.Format(Layout("{0:D2}:{1:D2}"), total / 60, seconds),
            _ => string.Format(Layout("{0}"), seconds),
        };
    }

    string Layout(string standard) => string.IsNullOrEmpty(m_format) ? standard : m_format;
}
