/*
 * The first drag starts a routine that holds the object at a fixed offset from the pointer until
 * release.
 */
namespace Gigloom;

/// <summary>Lets the pointer carry its object about.</summary>
public sealed class vkDragScript : PointerListener
{
    Routine? m_following;

    public override void OnDrag(Vector2 delta)
    {
        // Subtracting delta gives the pointer before this step: object 50, pointer 12 and delta 2
        // make the offset 40, so the object moves to 52.
        if (m_following is not { IsRunning: true })
            m_following = Run(Follow(Object.ScreenPosition - (Input.Pointer - delta)));
    }

    IEnumerator<Wait> Follow(Vector2 offset)
    {
        while (Input.PointerIsDown)
        {
            Object.ScreenPosition = Input.Pointer + offset;
            yield return Wait.NextFrame;
        }
    }
}
