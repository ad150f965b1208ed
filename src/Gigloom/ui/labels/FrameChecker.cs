namespace Gigloom;

/// <summary>
/// Writes the smoothed frame time and the worst recent frame rate across the top of the screen, over everything.
/// </summary>
public sealed class FrameChecker : Component
{
    const float Smoothing = 0.1f;
    const float BestFps = 100;
    const float ResetSeconds = 15;

    readonly Label m_line = new("", Screen.Height * 4 / 100) { Color = new Color(0, 1, 1), MaxWidth = Screen.Width };
    float deltaTime;
    float worstFps = BestFps;

    protected override void OnCreate()
    {
        this.Holding(m_line.Pivoted(Pivots.TopLeft).AtDepth(int.MaxValue));
        CallEvery(worstReset, ResetSeconds, ResetSeconds);
    }

    protected override void OnUpdate()
    {
        deltaTime += (Clock.Delta - deltaTime) * Smoothing;
        if (deltaTime <= 0)
            return;

        var fps = 1 / deltaTime;
        worstFps = Math.Min(worstFps, fps);
        m_line.Text = $"{deltaTime * 1000:F1}ms ({fps:F1}) //worst : {worstFps:F1}";
        m_line.Object.ScreenPosition = Screen.FromTopLeft(0, 0);
    }

    void worstReset() => worstFps = BestFps;
}
