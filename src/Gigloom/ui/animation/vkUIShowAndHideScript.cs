namespace Gigloom;

/// <summary>Fades a group in as it rises into place, and out as it rises on.</summary>
public sealed class vkUIShowAndHideScript : Component
{
    static readonly Vector2 Rise = new(0, 40);

    public TweenAlpha[] m_tweenAlphas = [];
    public vkTweenPosition? m_tweenPosition;

    public void Show()
    {
        Object.Active = true;
        foreach (var fade in m_tweenAlphas)
            fade.PlayForward();
        m_tweenPosition?.PlayFrom(-Rise, Vector2.One, m_tweenPosition.duration);
    }

    /// <summary>The object stays active.</summary>
    public void Hide()
    {
        foreach (var fade in m_tweenAlphas)
            fade.PlayReverse();
        m_tweenPosition?.PlayFrom(Vector2.One, Rise, m_tweenPosition.duration);
    }

    /// <summary>Hides the group a second from now.</summary>
    public void FinishedCallback() => CallLater(Hide, 1);
}
