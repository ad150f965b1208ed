/*
 * Fades a logo in and out, then loads the title scene. The same tween does both halves, and
 * OnFaded is called at the end of each.
 */
namespace Gigloom;

/// <summary>The first scene: the maker's logo fades in and out.</summary>
public sealed class SplashUI : Component
{
    const string TitleSceneName = "Title";

    TweenAlpha m_logo1 = null!;
    SceneObject m_tavrickLogoObject = null!;

    public void GoToLobby() => Scenes.Load(TitleSceneName);

    protected override void OnStart()
    {
        // Set before the logo is activated, as the tween sits on that hidden object.
        m_logo1.Finished = OnFaded;
        m_tavrickLogoObject.Active = true;
    }

    [Template("Scenes/Splash")]
    internal static SceneObject Template() => UIManager.Root(new SplashUI().Built(splash =>
    [
        new Fill(Palette.Night, Screen.Size),
        splash.m_tavrickLogoObject = Group("Logo",
                Icon("ui_glow", 760).Tinted(Palette.Chrome).At(0, 60),
                Art("maker_logo").At(0, 30))
            .With(splash.m_logo1 = new TweenAlpha(0, 1) { Duration = 0.9f, Ease = Ease.Out }).Hidden(),
    ]));

    void OnFaded()
    {
        // The first end is not reversed and starts the way back; the second one leaves.
        if (m_logo1.IsReversed)
            Scenes.Load(TitleSceneName);
        else
            m_logo1.PlayReverse();
    }
}
