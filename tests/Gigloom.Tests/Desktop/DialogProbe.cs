using Gigloom.Desktop;

namespace Gigloom.Tests;

/// <summary>Stacks two dialogs and queues a third in the real window, and prints what becomes of them.</summary>
sealed class DialogProbe : Component
{
    public const string Argument = "--probe-dialogs";

    PopupUI? announced;

    public static int Run(string dataFolder)
    {
        Resources.Register($"Scenes/{GigloomGame.FirstScene}", new Template(() => UIManager.Root(new DialogProbe())));
        return DesktopHost.Play(dataFolder);
    }

    protected override void OnStart()
    {
        static Action Say(string line) => () => Console.WriteLine(line);

        foreach (var name in new[] { "lower", "upper" })
            PopupUI.ShowPopup(PopupType.MessagePopup, null, Say($"{name} confirmed"), Say($"{name} cancelled"));
        PopupUI.ShowQueuePopup(PopupType.MessagePopup, null, Say("queued confirmed"), Say("queued cancelled"));
    }

    // Once the top dialog takes taps: how many are open, and where its OK button is.
    protected override void OnUpdate()
    {
        if (PopupUI.popupStack is not [.., { Object.TakesTouches: true } top] || top == announced)
            return;

        announced = top;
        var button = top.Object.GetBelow<CandyButton>()!.Object.ScreenPosition;
        Console.WriteLine($"{PopupUI.popupStack.Count} open");
        Console.WriteLine($"{button.X} {button.Y}");
    }
}
