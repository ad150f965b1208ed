namespace Gigloom;

/// <summary>A template's note of how an object keeps clear of a notch.</summary>
public sealed class SetAnchorSafeArea : Component
{
    public bool ApplyXPos;
    public bool ApplyYPos = true;
    public float offsetX;
    public float offsetY = 20;
}
