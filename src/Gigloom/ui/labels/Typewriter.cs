namespace Gigloom;

/// <summary>Types a text into a label on the game clock, at most a character a frame.</summary>
public sealed class Typewriter : Component
{
    const float DefaultDelay = 0.05f;

    public Label? m_label;

    /// <summary>Types the label's own text, <see cref="Delay"/> seconds after it starts.</summary>
    public bool isStarting;
    public float Delay;

    string wholeText = "";
    string typewriterText = "";
    Action? m_finishedCallback;
    float delayTime = DefaultDelay;
    float waitTimer;

    public bool isPlay { get; private set; }

    public void play()
    {
        if (!isStarting || m_label is null)
            return;

        Show(m_label.Text, null, DefaultDelay);
        m_label.Text = "";
    }

    /// <summary>Goes on from where the typing stands; <see cref="Reset"/> first to start over.</summary>
    public void Show(string s, Action? finishedCallback, float delayTime) =>
        (wholeText, m_finishedCallback, this.delayTime, isPlay) = (s, finishedCallback, delayTime, true);

    public void Stop() => isPlay = false;

    /// <summary>Shows the whole text; unless it is stopped, the typing goes on.</summary>
    public void Skip() => m_label?.Text = wholeText;

    public void Reset()
    {
        (typewriterText, waitTimer) = ("", 0);
        m_label?.Text = "";
    }

    protected override void OnStart()
    {
        if (isStarting)
            CallLater(play, Delay);
    }

    protected override void OnUpdate()
    {
        if (!isPlay)
            return;

        waitTimer += Clock.Delta;
        if (waitTimer > delayTime && typewriterText.Length < wholeText.Length)
        {
            typewriterText += wholeText[typewriterText.Length];
            m_label?.Text = typewriterText;
            waitTimer = 0;
        }

        if (typewriterText.Length < wholeText.Length)
            return;

        isPlay = false;
        m_finishedCallback?.Invoke();
    }
}
