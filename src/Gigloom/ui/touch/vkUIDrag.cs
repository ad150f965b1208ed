namespace Gigloom;

/// <summary>A handle: passes its presses and drags on to another object.</summary>
public sealed class vkUIDrag : PointerListener
{
    public SceneObject? target;

    public override void OnPress(bool isDown) => target?.Send<PointerListener>(listener => listener.OnPress(isDown));

    public override void OnDrag(Vector2 delta) => target?.Send<PointerListener>(listener => listener.OnDrag(delta));
}
