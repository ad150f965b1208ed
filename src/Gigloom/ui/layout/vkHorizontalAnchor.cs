namespace Gigloom;

/// <summary>Moves its object to a side of the screen when it starts.</summary>
public sealed class vkHorizontalAnchor : TKBehaviour
{
    public enum Side { Left, Center, Right }

    public Side side;

    protected override void OnStart() =>
        Object.WorldPosition = Object.WorldPosition with { X = (side - Side.Center) * Camera.OrthographicSize * Camera.Aspect };
}
