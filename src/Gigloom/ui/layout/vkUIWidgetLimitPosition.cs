/*
 * Turns drags into a sideways speed that is added to X in every frame. While pressed, the latest
 * drag speed is also remembered, and on release the strip flies on with it until it decays to
 * zero.
 */
namespace Gigloom;

/// <summary>A strip that is dragged and flung sideways between two limits. Its speeds are steps a frame.</summary>
public sealed class vkUIWidgetLimitPosition : PointerListener
{
    const float DragShare = 0.8f;
    const float RestingSpeed = 0.1f;

    public float minX = -1280;
    public float maxX;

    /// <summary>The speed lost each second.</summary>
    public float m_decelerateSpeed = 50;

    Vector2 m_moveSpeed;
    Vector2 m_springMoveSpeed = Vector2.One;
    bool isPressed;

    public SceneObject cachedTransform => Object;

    public override void OnPress(bool isDown)
    {
        isPressed = isDown;
        if (isDown)
            m_springMoveSpeed = Vector2.Zero;
        else
            m_moveSpeed = m_springMoveSpeed;
    }

    public override void OnDrag(Vector2 delta) => m_moveSpeed = delta * DragShare;

    protected override void OnUpdate()
    {
        if (isPressed)
            m_springMoveSpeed = m_moveSpeed.Length() < RestingSpeed ? Decayed(m_springMoveSpeed) : m_moveSpeed;
        else
            m_moveSpeed = Decayed(m_moveSpeed);
        // Needs minX <= maxX, or Math.Clamp throws.
        Object.X = Math.Clamp(Object.X + m_moveSpeed.X, minX, maxX);
    }

    Vector2 Decayed(Vector2 speed)
    {
        // Each axis loses at most this much and stops at exactly zero: with a loss of 1, -3
        // becomes -2 and 0.4 becomes 0.
        var loss = new Vector2(m_decelerateSpeed * Clock.Delta);
        return speed - Vector2.Clamp(speed, -loss, loss);
    }
}
