namespace Gigloom;

/// <summary>A scene of the opening, which leaves for the next one behind a fade.</summary>
public abstract class FadingScene : Component
{
    protected const string GameSceneName = "Game";

    /// <summary>The seconds that a fade takes.</summary>
    public float speedFade = 1;

    protected Fill FadeOut = null!;

    /// <summary>The fade-out is running.</summary>
    public bool Loading { get; private set; }

    /// <summary>The next scene has been asked for, and nothing can change which.</summary>
    protected bool IsLeaving => load is not null;

    SceneLoad? load;

    /// <summary>Fades out and opens a scene. Only the first call counts.</summary>
    protected void LeaveFor(string sceneName)
    {
        if (IsLeaving)
            return;

        Loading = true;
        load = Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
    }

    protected override void OnUpdate()
    {
        if (!Loading)
            return;

        Darken(Clock.Delta / speedFade);
        Loading = FadeOut.Alpha < 1;
        load!.AllowActivation = !Loading;
    }

    /// <summary>Moves the fade on by a share of its way; a negative one brightens.</summary>
    protected virtual void Darken(float share) => FadeOut.Alpha += share;

    protected Fill Curtain(bool isDown) => FadeOut = new Fill(Palette.Dim.WithAlpha(isDown ? 1 : 0), Screen.Size);

    /// <summary>A musician at work, with its feet at a pixel.</summary>
    protected static SceneObject Performer(GradeType grade, string kind, string skin, float x, float y, float scale) =>
        OnFloor(SynopMusicianObj.Template(grade, kind, skin), x, y, scale);

    /// <summary>A figure on its shadow, with its feet at a pixel.</summary>
    protected static SceneObject OnFloor(ISceneNode figure, float x, float y, float scale) =>
        Group("", Art("ui_floor_shadow"), figure).AtPixel(x, y).Scaled(scale);

    protected static CandyButton SkipButton(Action tapped) =>
        Candy(Palette.Purple, 200, 64, tapped, Row(6, Caption("Common_Skip", 24).Within(134), Icon("ui_skip", 30)))
            .Named("Skip").AtPixel(604, 50);
}
