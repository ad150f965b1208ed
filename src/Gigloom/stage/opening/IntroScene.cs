namespace Gigloom;

/// <summary>The opening story once more, from the settings. It ends in the game, as it does the first time.</summary>
public sealed class IntroScene : Component
{
    // The game scene starts anew afterwards, and would take all the time since the last quit for time away.
    protected override void OnStart()
    {
        GLUser.Scene = Scene.Intro;
        UIManager.SavePlayTimes();
    }

    [Template("Scenes/Intro")]
    internal static SceneObject Template() => SynopLayer.Template().With(new IntroScene());
}
