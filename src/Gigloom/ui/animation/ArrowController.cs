namespace Gigloom;

/// <summary>Arrows that start one after another, each fading in, vanishing and fading in again.</summary>
public sealed class ArrowController : Component
{
    public Sprite[] ArrowSprites = [];

    /// <summary>The wait before each arrow starts.</summary>
    public float[] Seconds = [];

    /// <summary>Opacity gained each second.</summary>
    public float speedAddValue = 1;

    int m_blinking;

    protected override void OnEnable()
    {
        m_blinking = 0;
        foreach (var arrow in ArrowSprites)
            arrow.Alpha = 0;
        StartAnimation();
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnUpdate()
    {
        foreach (var arrow in ArrowSprites.AsSpan(0, m_blinking))
            arrow.Alpha = (arrow.Alpha >= 1 ? 0 : arrow.Alpha) + Clock.Delta * speedAddValue;
    }

    void StartAnimation() => Run(StartInTurn());

    IEnumerator<Wait> StartInTurn()
    {
        for (; m_blinking < ArrowSprites.Length; m_blinking++)
            yield return Wait.Seconds(Seconds[m_blinking]);
    }
}
