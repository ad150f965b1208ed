/*
 * Takes the place of the game's first scene, queues three dialogs and reports on standard output.
 * Each frame it prints a changed toast, then the top dialog with the diamonds owned, once it takes
 * touches.
 */
using Gigloom.Desktop;

namespace Gigloom.Tests;

/// <summary>
/// Opens the settings and then the coupon dialog twice in the real window, and prints what the player would see.
/// </summary>
sealed class SettingsProbe : Component
{
    public const string Argument = "--probe-settings";

    PopupUI? announced;
    string toast = "";

    public static int Run(string dataFolder)
    {
        Resources.Register($"Scenes/{GigloomGame.FirstScene}", new Template(() => UIManager.Root(new SettingsProbe())));
        return DesktopHost.Play(dataFolder);
    }

    protected override void OnStart()
    {
        GLUser.LoadStaticDatas();
        GLUser.Instance.LoadDatas();
        // The test that reads the toasts expects their English words.
        LangPack.ChangeLangType(LangPack.LangType.ENG);
        foreach (var dialog in new[] { PopupType.SettingPopup, PopupType.CouponPopup, PopupType.CouponPopup })
            PopupUI.ShowQueuePopup(dialog);
    }

    protected override void OnUpdate()
    {
        if (AlertScreenManager.Instance.AlertLabel!.Text is var shown && shown != toast)
            Console.WriteLine(toast = shown);

        // A dialog is announced once, when it comes to the top, and not on each frame that it
        // stays there.
        if (PopupUI.popupStack is not [.., { Object.TakesTouches: true } top] || top == announced)
            return;

        announced = top;
        Console.WriteLine($"{top.popupType}, {Wealth.Instance.Diamond} diamonds");
        if (Target.Named("Copy").Position is { } copy)
            Console.WriteLine($"{copy.X} {copy.Y}");
    }
}
