namespace Gigloom;

/// <summary>An icon and an amount that float up and fade: a performer's pay, the price of a sale.</summary>
/// <remarks>It moves itself, where a tween for the rise and another for the fade would cost a frame twice as much.</remarks>
public sealed class RisingAmount : Component
{
    const float Seconds = 1.1f;

    readonly Vector2 start;
    readonly Vector2 end;
    float age;

    public RisingAmount(string icon, Color color, Vector2 start, float size = 22)
    {
        (this.start, end) = (start, start + new Vector2(0, size * 2));
        this.Hidden().Holding(Row(2, Currency = Icon(icon, size * 1.25f), Value = Amount(size).Tinted(color)));
    }

    public Sprite Currency { get; }

    public Label Value { get; }

    public void Show(long amount)
    {
        Value.Text = $"{amount}";
        Play();
    }

    public void Play()
    {
        age = 0;
        Rise();
        Object.Active = true;
    }

    protected override void OnUpdate()
    {
        age += Clock.RealDelta;
        Rise();
        if (age >= Seconds)
            Object.Active = false;
    }

    void Rise()
    {
        var t = Math.Min(age / Seconds, 1);
        Object.Position = Vector2.Lerp(start, end, Ease.Out.At(t));
        Object.Alpha = 1 - Ease.In.At(t);
    }
}
