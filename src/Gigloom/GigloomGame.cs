namespace Gigloom;

/// <summary>The game's front door, for the window and for runs without one.</summary>
public static class GigloomGame
{
    public const string FirstScene = "Splash";

    /// <param name="scene">The scene to open at the end of the first frame; none leaves the screen empty.</param>
    public static void Launch(AppOptions options, string? scene = FirstScene)
    {
        App.Start(options);
        Resources.RegisterTemplates(typeof(GigloomGame).Assembly);
        Sprites.AddSource(CastPictures.Make);
        EmbeddedServices.Provide();
        FirstRun.DiscardIfUnfinished();
        if (scene is null)
            return;

        // Every scene can show a dialog or a notice, and a first run picks its language here.
        LangPack.LoadLocalTable("Langs");
        Scenes.Load(scene);
    }
}
