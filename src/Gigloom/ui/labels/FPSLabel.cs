namespace Gigloom;

/// <summary>Shows the average frame rate.</summary>
public sealed class FPSLabel : Component
{
    public Label fpsLabel = null!;

    /// <summary>Seconds between two reports.</summary>
    public float frequency = 0.5f;
    public int nbDecimal = 1;

    float accum;
    int frames;

    // Not at the start only: the routine ends whenever the display is hidden.
    protected override void OnEnable() => Run(Report());

    protected override void OnDisable() => StopRoutines();

    protected override void OnUpdate()
    {
        if (Clock.RealDelta <= 0)
            return;

        frames++;
        accum += 1 / Clock.RealDelta;
    }

    IEnumerator<Wait> Report()
    {
        while (true)
        {
            var sFPS = frames == 0 ? "--" : (accum / frames).ToString($"F{Math.Clamp(nbDecimal, 0, 10)}");
            fpsLabel.Text = $"{sFPS} FPS";
            (accum, frames) = (0, 0);
            yield return Wait.Seconds(frequency);
        }
    }
}
