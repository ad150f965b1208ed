namespace Gigloom;

partial class MergeResultPopup
{
    /// <summary>Everything that gives way to the card.</summary>
    SceneObject Merge = null!;

    SceneObject Rare = null!;
    Skeleton[] RareSpines = [];
    Sprite m_podium = null!;
    Skeleton Character = null!;
    ProfileUI profile = null!;
    Skeleton MergeLargeEffect = null!;
    Skeleton AppearEffect = null!;
    SceneObject particleObj = null!;
    SceneObject Defaulttitle = null!;
    SceneObject ResultTitle = null!;
    Label m_resultCaption = null!;

    /// <summary>An effect around the middle of the figure, waiting to be played.</summary>
    protected static Skeleton Effect(string name) => new Skeleton($"Effects/{name}").At(ProfileUI.RevealMiddle).Hidden();

    /// <param name="behind">What the screen adds behind the figure.</param>
    /// <param name="before">What it adds in front of the figure.</param>
    protected static SceneObject Layout<T>(string titleKey, Color ribbon, Func<T, ISceneNode> behind, Func<T, ISceneNode> before)
        where T : MergeResultPopup, new()
    {
        var screen = FullScreen<T>("reveal_bg", popup =>
        [
            behind(popup),
            popup.Merge = Group("Merge",
                popup.m_podium = ProfileUI.RevealPodium(),
                popup.Character = ProfileUI.RevealFigure(),
                popup.Rare = Group("Crew", popup.RareSpines = [Crew("1", side: -1), Crew("2", side: 1)]).Hidden()),
            popup.particleObj = new Skeleton("Effects/confetti", autoplay: "animation").Hidden(),
            popup.profile = ProfileUI.Reveal(GaugeType.MergeResult).Hidden(),
            before(popup),
            popup.AppearEffect = Effect("appear_large"),
            popup.MergeLargeEffect = Effect("merge_large"),
            popup.Defaulttitle = Banner(Title(titleKey), Palette.Violet),
            popup.ResultTitle = Banner(popup.m_resultCaption = Title(), ribbon).PoppingIn().Hidden(),
            Primary("Common_OK", popup.OnClickOK, 260, 92).AtPixel(360, 1206),
        ]);

        // A tutorial step may begin with the very merge that is shown, and stop the game clock.
        screen.Object.AllBelow<Skeleton>().ForEach(skeleton => skeleton.UseRealTime = true);
        return screen;
    }

    static Panel Banner(Label title, Color color) => Ribbon(title, color, 400).Scaled(1.25f).AtPixel(360, 112);

    static Skeleton Crew(string skin, int side) =>
        new Skeleton("Staff/crew", skin).Scaled(-side * 1.3f, 1.3f).At(ProfileUI.RevealFeet + new Vector2(side * 225, -50));
}
