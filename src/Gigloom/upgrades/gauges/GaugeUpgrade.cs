namespace Gigloom;

/// <summary>A bar that fills as a marker travels.</summary>
public sealed class GaugeUpgrade : Component
{
    public Sprite? FillSprite;
    public TweenPosition? MoveCircle;

    protected override void OnUpdate()
    {
        if (MoveCircle is not null)
            FillSprite?.FillAmount = MoveCircle.Progress;
    }
}
