namespace Gigloom;

/// <summary>Fades a widget that covers the screen, on the game clock.</summary>
public sealed class vkFadeManager : Component
{
    public Widget? m_texture;
    public float time = 1.2f;

    Action? m_callback;
    bool isFadeOut;

    /// <summary>The cover appears.</summary>
    public void FadeIn(Action? callback) => Begin(callback, fadeOut: false);

    /// <summary>The cover goes, and the object is deactivated.</summary>
    public void FadeOut(Action? callback) => Begin(callback, fadeOut: true);

    public IEnumerator<Wait> Fade()
    {
        for (float elapsed = 0; elapsed < time; elapsed += Clock.Delta)
        {
            m_texture?.Alpha = isFadeOut ? 1 - elapsed / time : elapsed / time;
            yield return Wait.NextFrame;
        }
        onFinish();
    }

    public void onFinish()
    {
        if (isFadeOut)
            Object.Active = false;

        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }

    void Begin(Action? callback, bool fadeOut)
    {
        if (m_texture is null)
            return;

        (m_callback, isFadeOut) = (callback, fadeOut);
        Object.Active = true;
        Run(Fade());
    }
}
