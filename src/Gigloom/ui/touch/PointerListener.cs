namespace Gigloom;

/// <summary>
/// Hears the presses and drags of the touch area on its object, and those that a <see cref="vkUIDrag"/> passes on.
/// </summary>
public abstract class PointerListener : TKBehaviour
{
    public virtual void OnPress(bool isDown) { }

    public abstract void OnDrag(Vector2 delta);

    protected override void OnCreate()
    {
        Object.Get<TouchArea>()?.Pressed += OnPress;
        Object.Get<TouchArea>()?.Dragged += OnDrag;
    }
}
