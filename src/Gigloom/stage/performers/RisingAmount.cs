namespace Gigloom;

/// <summary>An icon and an amount that float up and fade: a performer's pay, the price of a sale.</summary>
public sealed class RisingAmount : Component
{
    const float Seconds = 1.1f;

    readonly TweenPosition rise;
    readonly TweenAlpha fade = new(1, 0) { Duration = Seconds, Ease = Ease.In };

    public RisingAmount(string icon, Color color, Vector2 start, float size = 22)
    {
        rise = new TweenPosition(start, start + new Vector2(0, size * 2)) { Duration = Seconds, Ease = Ease.Out };
        rise.Finished = () => Object.Active = false;
        this.With(rise, fade).Hidden().Holding(Row(2, Currency = Icon(icon, size * 1.25f), Value = Amount(size).Tinted(color)));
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
        Object.Active = true;
        rise.Restart();
        fade.Restart();
    }
}
