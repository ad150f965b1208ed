using Control = (Gigloom.Engine.TouchArea Area, System.Numerics.Vector2 Point);

namespace Gigloom.Playtest;

partial class Monkey
{
    /// <summary>After so many steps away from the main screen it heads back, and stays until it gets there.</summary>
    const int Homesick = Freedom.MostStepsAway / 4;

    // Shorter than a dialog is deaf for, so that none opens and closes within a frame, unseen by the referee.
    static readonly string[] FrameLengths = ["0.016", "0.05", "0.1", "0.1", "0.2"];
    static readonly string[] Typings =
        ["ENCORE", "encore ", "NO-SUCH-CODE", "[b]{0}[-]%s\"'; --", "앙코르𠮷é", new('W', 300)];

    /// <summary>The way to a restore and a coupon, which is too long to be found by chance often.</summary>
    static readonly string[] Doors = ["Menu", "Settings", "Save", "Upload", "Load", "Download", "Coupon"];

    readonly Dictionary<string, int> timesTapped = [];
    readonly Dictionary<string, int> stepsIn = [];

    /// <summary>Buys nothing in the store, and so runs out of things.</summary>
    readonly bool isThrifty = seed % 3 == 0;

    readonly bool isCurious = seed % 7 < 2;

    /// <summary>How keen it is on recruiting and merging, which is what moves a game on.</summary>
    readonly int zeal = seed % 5 * 6;

    string[] Move(Player player, int stepsAway)
    {
        // A launch costs as much as thousands of taps, so the quit dialog is seldom obeyed.
        if (player.Dialogs is [.., PopupType.QuitPopup] && random.Next(200) > 0)
            return ["back"];

        if (isThrifty && Scenes.Kept.GetBelow<StoreSheet>() is not null)
            return ["back"];

        var controls = player.Controls;
        var cells = controls.FindAll(control => control.Area.Object.Get<MusicianSlot>()?.m_musician is not null);
        var doors = controls.FindAll(control => isCurious && Doors.Contains(control.Area.Object.Name));
        var isHomesick = stepsAway > Homesick;
        var spent = player.Dialogs is [.., var top] ? stepsIn[$"{top}"] = stepsIn.GetValueOrDefault($"{top}") + 1 : 0;
        var isDelicate = IsBeingLed || CommonIndicatorManager.IsShowIndicator || spent is > 0 and < 10;

        // The back key gains weight with the steps spent in a dialog, so that the rare ones get their share.
        var boredom = spent > 0 ? Math.Min(2 + spent / 20.0, 30) : IsBeingLed ? 3 : 0.5;
        return OneOf(
            (controls.Count == 0 ? 0 : IsBeingLed && !isHomesick ? 4 : 50, () => Tap(controls)),
            (controls.Exists(IsRecruit) ? zeal : 0, () => Tap(controls.FindAll(IsRecruit))),
            (doors.Count > 0 && !isHomesick ? 12 : 0, () => Tap(doors)),
            (controls.Count > 0 ? 1 : 0, () => Hammer(controls)),
            (controls.Count > 0 ? 3 : 0, () => Flurry(controls)),
            (controls.Count > 0 ? 2 : 0, () => [$"press {View.PixelOf(Any(controls).Point)}", .. Interrupt(), "release"]),
            (cells.Count > 0 ? 15 + 2 * zeal : 0, () => Carry(cells)),
            (TextField.Focused is null ? 0 : 40, Type),
            (isHomesick ? 50 : boredom, () => ["back"]),
            (5, () => [$"tap {Anywhere()}"]),
            (3, () => Drag(Anywhere(), Anywhere())),
            (player.Dialogs.Count > 0 ? 5 : 1, () => [$"wheel {Anywhere()} {random.Next(-12, 7)}"]),
            (controls.Count == 0 ? 40 : 5, () => [$"wait {Any(0.3, 0.3, 1, 2)}"]),
            (App.IsInterrupted || Scenes.Current == "Synop" ? 80 : 0.5, () => Linger(6)),
            (isDelicate ? 0.6 : 0.15, () => Linger(Any(20, 65, 65, 190))),
            (2, () => [$"frame {Any(FrameLengths)}"]),
            (isDelicate ? 2 : 0.5, Disturb),
            (isHomesick ? 0 : isDelicate ? 0.1 : 0.02, Leave));
    }

    /// <summary>In the story or the tutorial, where the right tap would be over too soon to try the wrong ones.</summary>
    static bool IsBeingLed => Scenes.Current == "Synop" || TutorialManager.InScene is { IsTutorial: true };

    static bool IsRecruit(Control control) => Referee.IsInGame && control.Area == GameUI.Instance.RecruitButton;

    // Of a few controls it takes the least used, which leads into the corners of the game.
    string[] Tap(List<Control> controls)
    {
        var (path, point) = Enumerable.Range(0, Any(1, 1, 3, 6))
            .Select(_ => Any(controls))
            .Select(control => (control.Area.Object.Path, control.Point))
            .MinBy(control => timesTapped.GetValueOrDefault(control.Path));
        timesTapped[path] = timesTapped.GetValueOrDefault(path) + 1;
        return [$"# {path}", $"tap {View.PixelOf(point)}"];
    }

    string[] Hammer(List<Control> controls) => Quickly(Enumerable.Repeat(Tap(controls), random.Next(2, 7)));

    // Every tap is aimed at the screen as it was before the first.
    string[] Flurry(List<Control> controls) => Quickly(Enumerable.Range(0, random.Next(2, 5))
        .Select(_ => OneOf((8, () => Tap(controls)), (PopupUI.popupStack.Count > 0 ? 2 : 0, () => ["back"]), (1, Disturb))));

    string[] Quickly(IEnumerable<string[]> moves) =>
        [$"frame {Any(0.004, 0.016)}", .. moves.SelectMany(lines => lines), $"frame {Any(FrameLengths)}"];

    string[] Carry(List<Control> cells)
    {
        var (area, from) = Any(cells);
        var kind = area.Object.Get<MusicianSlot>()!.m_musician!.Data;
        var twins = cells.FindAll(cell => cell.Area != area && cell.Area.Object.Get<MusicianSlot>()!.m_musician!.Data == kind);
        var marker = GameLayer.Instance.SelectStage!.TutorialEnter;
        var stage = marker.IsAlive() && Screen.Bounds.Contains(marker.Object.ScreenPosition)
            ? marker.Object.ScreenPosition
            : Screen.FromTopLeft(360, 520);
        string[] DragTo(Vector2 end) => Drag(View.PixelOf(from), View.PixelOf(end));
        return OneOf(
            (twins.Count > 0 ? 12 : 0, () => DragTo(Any(twins).Point)),
            (3, () => DragTo(stage)),
            (2, () => DragTo(Any(MergeSectionUI.Instance.m_activeSlot).Object.ScreenPosition)),
            (1, () => DragTo(Screen.FromTopLeft(360, 1214))),
            (1, () => Drag(View.PixelOf(from), Anywhere())));
    }

    // A tap while the pointer is down is a flick: it jumps there and lets go.
    string[] Drag(string from, string to) => OneOf(
        (6, () => [$"drag {from} {to}"]),
        (1, () => [$"press {from}", $"move {Anywhere()}", $"tap {to}"]),
        (2, () => [$"press {from}", $"move {to}", .. Interrupt(), "release"]),
        (1, () => [$"press {from}", $"move {Anywhere()}", .. Interrupt(), $"move {to}", "release"]));

    string[] Interrupt() => OneOf(
        (4, () => ["back"]),
        (2, () => ["back", "wait 0.5", "back"]),
        (1, Disturb),
        (1, () => Linger(Any(3, 12))));

    string[] Disturb() => OneOf(
        (3, () => ["pause", "resume"]),
        (3, () => ["pause", $"clock {Jump()}", "resume"]),
        (2, () => [$"clock {Jump()}"]));

    string[] Type() => OneOf(
        (3, () => [$"type {Any(Typings)}"]),
        (2, () => [$"key {Any(Key.Enter, Key.Enter, Key.Backspace, Key.Paste)}"]));

    string[] Linger(int seconds) => ["frame 0.25", $"wait {seconds}", $"frame {Any(FrameLengths)}"];

    string[] Leave() => Any<string[]>(["quit"], ["kill"], ["kill"], ["pause", "quit"], ["pause", "kill"]);

    /// <summary>Seconds, a quarter of them backwards.</summary>
    int Jump() => Any(45, 400, 700, 700, 3600, 30_000, 90_000, 90_000, 3_000_000) * Any(1, 1, 1, -1);

    string Anywhere() => $"{random.Next(-10, Screen.Width + 10)},{random.Next(-10, Screen.Height + 10)}";
}
