/*
 * Stands in for the first scene with a text field, a list and a button, whose handlers print a
 * line when input reaches them. The test waits for "started" before it sends any input, and reads
 * the quit count from the saved preferences afterwards.
 */
using Gigloom.Desktop;

namespace Gigloom.Tests;

/// <summary>A scene that the real window shows in place of the game's first, and that prints what reaches it.</summary>
sealed class WindowProbe : Component
{
    public const string Argument = "--probe-window";

    public static readonly Vector2 Button = new(250, 500);
    public static readonly Vector2 List = new(0, -300);

    public static int Run(string dataFolder)
    {
        Resources.Register($"Scenes/{GigloomGame.FirstScene}", new Template(Build));
        return DesktopHost.Play(dataFolder);
    }

    protected override void OnStart()
    {
        Services.Get<IClipboard>().Text = "pasté";
        Object.Add(new AudioSource { Clip = Resources.Load<AudioClip>("bgm/bgm_basic"), Loop = true }).Play();
        Console.WriteLine("started");
    }

    protected override void OnUpdate()
    {
        if (Input.BackWentDown)
            Console.WriteLine("back");
    }

    protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    /// <summary>
    /// Counts up instead of setting 1, so that quit steps run twice would show as 2.
    /// </summary>
    protected override void OnQuit() => Prefs.SetInt("quit steps", Prefs.GetInt("quit steps") + 1);

    static SceneObject Build()
    {
        var field = new TextField(300, 60, new Label("", 30));
        field.Submitted = () => Console.WriteLine($"typed {field.Value}");
        // The content is 350 high in a view of 300, which leaves 50 to scroll.
        var list = new ScrollView(400, 300, new Panel(400, 350)).At(List);
        list.Scrolled += () =>
        {
            if (list.Offset == list.MaxOffset)
                Console.WriteLine("scrolled to the end");
        };
        return new WindowProbe().Holding(field, list, new Button(40, 40, () => Console.WriteLine("click")).At(Button));
    }
}
