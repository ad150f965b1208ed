/*
 * Turns a direction and a hide flag into a start and an end point for the tween, which does the
 * moving; without a tween nothing happens.
 */
namespace Gigloom;

/// <summary>Slides a panel in to the centre, or out of it, moving left or right.</summary>
public sealed class vkMoveObject : Component
{
    public Vector2 m_leftPosition = new(-547, 0);
    public Vector2 m_centerPosition;
    public Vector2 m_rightPosition = new(547, 0);
    public vkTweenPosition? m_vkTweenPosition;
    public float m_duration = 0.25f;

    /// <summary>
    /// By default Left(false) runs from x 547 to 0 and Left(true) from 0 to -547, at 547 / 0.25 =
    /// 2188 units a second.
    /// </summary>
    public void Left(bool isHide) => Slide(m_rightPosition, m_leftPosition, isHide);

    public void Right(bool isHide) => Slide(m_leftPosition, m_rightPosition, isHide);

    public void setMoveFinishCallback(Action? callback) => m_vkTweenPosition?.finishCallback = callback;

    void Slide(Vector2 entry, Vector2 exit, bool isHide) =>
        m_vkTweenPosition?.PlayFrom(isHide ? m_centerPosition : entry, isHide ? exit : m_centerPosition, m_duration);
}
