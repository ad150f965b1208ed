/*
 * Plays the opening by telling an outside driver what to press. Watch polls the scene, the
 * tutorial step and the top dialog, and once they have settled prints the move that NextMove
 * finds, then waits for the pointer to be released. When there is no move and no tutorial is
 * guiding, it hands over the next gift, which can set off a later step. The last gift prints
 * "done" and empties the queue, which ends the loop.
 */
using Gigloom.Desktop;

namespace Gigloom.Tests;

/// <summary>
/// Watches the real game in the real window and prints where to press and let go next. After the first run it hands
/// over what would take an hour to earn, so that the later steps come up too.
/// </summary>
sealed class OpeningProbe : Component
{
    public const string Argument = "--probe-opening";

    /// <summary>
    /// Taken in order, one for each idle moment.
    /// </summary>
    readonly Queue<Action> gifts = new(
    [
        () => GLUser.Instance.AddExp(PlayerLevelTable.GetData(2)!.Exp),
        () => GLUser.Instance.AddExp(PlayerLevelTable.GetData(3)!.Exp),
        () => MusicianManager.Instance.AddToBoard(10),
        () => MusicianManager.Instance.AddToBoard(401),
        () => AchievementManager.Instance.AddAchievementValue(AchievementType.MusicianPurchase, 40),
        () => Console.WriteLine("done"),
    ]);

    public static int Run(string dataFolder)
    {
        Scenes.Keep(new OpeningProbe());
        return DesktopHost.Play(dataFolder);
    }

    protected override void OnStart() => Run(Watch());

    static (string Screen, Vector2 From, Vector2 To)? NextMove()
    {
        if (Scenes.Find<TutorialLayer>() is { } step)
        {
            // A drag hint gives two different points; a tap gives the same point twice.
            return step.Object.GetBelow<TutorialDragTouch>() is { } hint
                ? ($"{step.TutoID}", hint.From, hint.To)
                : Tap($"{step.TutoID}", step.Fingertip ?? Target.Named("Continue").Position);
        }

        if (PopupUI.popupStack is [.., var dialog])
        {
            // Only controls that a touch at their own centre would really reach, which leaves out
            // covered ones.
            var controls = dialog.Object.AllBelow<TouchArea>()
                .FindAll(area => area is { Responds: true, Clicked: not null } && Touch.AreaAt(area.ScreenBox.Centre) == area);
            var wayOut = controls.Find(area => area.Object.Name == "Close") ?? controls.LastOrDefault();
            return Tap("dialog", wayOut?.ScreenBox.Centre);
        }

        return Scenes.Find<FadingScene>() is TitleUI { Loading: false } or SynopLayer { Starting: false, Loading: false }
            ? Tap(Scenes.Current, Target.Named(Scenes.Current == "Title" ? "Start" : "Skip").Position)
            : null;

        static (string, Vector2, Vector2)? Tap(string screen, Vector2? spot) => spot is { } at ? (screen, at, at) : null;
    }

    IEnumerator<Wait> Watch()
    {
        const float Settling = 0.35f;
        object? seenBefore = null;
        var seenSince = Clock.RealTime;
        while (gifts.Count > 0)
        {
            yield return Wait.RealSeconds(0.05f);

            // Only what has stayed for a while, and since the last move: it has then finished opening.
            var seen = (Scenes.Current, Scenes.Find<TutorialLayer>(), PopupUI.popupStack.LastOrDefault());
            // A change of scene, step or top dialog restarts the 0.35 seconds, about seven polls.
            if (!seen.Equals(seenBefore))
                (seenBefore, seenSince) = (seen, Clock.RealTime);
            if (Clock.RealTime - seenSince < Settling)
                continue;

            if (NextMove() is var (screen, from, to))
            {
                Console.WriteLine($"{screen} {from.X} {from.Y} {to.X} {to.Y}");
                // Without this wait the same move would be printed again before the driver had
                // made it.
                yield return Wait.Until(() => Input.PointerWentUp);
            }
            else if (TutorialManager.InScene is { IsGuiding: false } && !TutorialManager.IsPopup)
            {
                gifts.Dequeue()();
            }
            else
            {
                continue;
            }
            seenSince = Clock.RealTime;
        }
    }
}
