namespace Gigloom;

/// <summary>Rolls a label's number to a new value; a roll takes 1.33 s at speed 1, whatever the distance.</summary>
public sealed class vkLabelRollingB : Component
{
    const float SharePerSecond = 0.75f;

    public Label? m_label;
    public float Speed = 1;

    /// <summary>Receives fractions while it rolls: "{0:N0}" hides them.</summary>
    public string StringFormat = "{0}";

    long m_value;
    long m_preValue;
    double m_increment;

    public bool isPlay { get; private set; }

    public void Show(long startValue, long value)
    {
        m_preValue = startValue;
        Show(value);
    }

    /// <summary>Starts from the value that the last roll reached.</summary>
    public void Show(long value) => (m_value, m_increment, isPlay) = (value, 0, true);

    protected override void OnUpdate()
    {
        if (!isPlay)
            return;

        var delta = m_value - m_preValue;
        m_increment += (double)Speed * Clock.Delta * SharePerSecond * delta;
        if (delta > 0 ? m_increment >= delta : m_increment <= delta)
            (m_preValue, m_increment, isPlay) = (m_value, 0, false);
        m_label?.Text = isPlay ? string.Format(StringFormat, m_preValue + m_increment) : string.Format(StringFormat, m_value);
    }
}
