using Gigloom.Desktop;

namespace Gigloom.Tests;

/// <summary>
/// Shows a few pictures in the real window, one of them painted again, then in their place more new ones than the
/// window's shared texture holds, so that it has to make room, and then the few again.
/// </summary>
sealed class SheetProbe : Component
{
    public const string Argument = "--probe-sheet";

    const int CrowdedFrames = 40;
    const int CrowdSize = 300;

    static readonly string[] Icons = ["nav_achievement", "nav_gift", "nav_shop", "nav_settings", "nav_stage", "nav_heart"];

    public static int Run(string dataFolder)
    {
        Resources.Register($"Scenes/{GigloomGame.FirstScene}", new Template(Build));
        return DesktopHost.Play(dataFolder);
    }

    protected override void OnStart() => Run(Show());

    IEnumerator<Wait> Show()
    {
        // Painted again in the pixels that it let go once it was on the texture.
        var still = Object.Child("Still")!;
        yield return Wait.RealSeconds(0.5f);
        still.GetBelow<Label>()!.Color = new Color(1, 0.8f, 0.2f);
        yield return Wait.RealSeconds(0.5f);
        Console.WriteLine("shown");
        yield return Wait.RealSeconds(2);

        still.Active = false;
        SceneObject? crowd = null;
        for (var frame = 0; frame < CrowdedFrames; frame++)
        {
            crowd?.Destroy();
            // Each frame's are higher than any before, so that no room that those leave behind fits them.
            crowd = new Panel(Screen.Width, Screen.Height).Holding(Enumerable.Range(0, CrowdSize).Select(i => new Label(
                new string('W', 1 + i % 4), 14 + 3 * frame + i % 3).At(i % 7 * 100 - 300, i / 7 * 28 - 600)));
            crowd.Parent = Object;
            yield return Wait.NextFrame;
        }
        crowd!.Destroy();
        still.Active = true;
        yield return Wait.RealSeconds(1);
        Console.WriteLine("shown again");
    }

    static SceneObject Build() => new SheetProbe().Holding(new Panel(Screen.Width, Screen.Height).Named("Still").Holding(
    [
        .. Icons.Select((name, i) => new Sprite(name, 90 + 20 * i, 90 + 20 * i).At(i % 3 * 220 - 220, i / 3 * 260 + 100)),
        new Label("Still here", 48).At(0, -150),
    ]));
}
