namespace Gigloom;

/// <summary>Moves its object, whose parent is centred, to the top or bottom of the screen when it starts.</summary>
public sealed class vkVerticalAnchor : TKBehaviour
{
    public enum Side { Top, Center, Bottom }

    public Side side;

    protected override void OnStart() => Object.Y = (Side.Center - side) * Util.GetScreenSize() / 2;
}
