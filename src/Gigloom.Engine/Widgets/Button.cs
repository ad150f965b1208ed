/*
 * Shrinks its object at once on press and, on release, runs a routine that eases the zoom back to
 * 1 in real time.
 */
namespace Gigloom.Engine;

/// <summary>A touch area that sinks, with all it holds, under the pointer and springs back.</summary>
public class Button : TouchArea
{
    const float PressedZoom = 0.93f;
    const float SpringSeconds = 0.22f;

    public Button(float width, float height, Action? clicked = null) : base(width, height)
    {
        Clicked = clicked;
        Pressed += OnPressed;
    }

    /// <summary>
    /// Without this, an object disabled while pressed could come back still shrunk.
    /// </summary>
    protected override void OnDisable() => Object.Zoom = 1;

    void OnPressed(bool isDown)
    {
        StopRoutines();
        if (isDown)
            Object.Zoom = PressedZoom;
        else if (Object.Zoom != 1)
            Run(SpringBack());
    }

    IEnumerator<Wait> SpringBack()
    {
        for (float t = 0; t < 1; t += Clock.RealDelta / SpringSeconds)
        {
            Object.Zoom = float.Lerp(PressedZoom, 1, Ease.OutBack.At(t));
            yield return Wait.NextFrame;
        }
        // The loop ends once t reaches 1 without drawing that step, so the exact end is set here.
        Object.Zoom = 1;
    }
}
