namespace Gigloom.Playtest;

/// <summary>
/// The bot's only way to act: real taps and drags, a second apart at the least. A step answers false when something came
/// in between, as a level-up can at any time; missing the same thing time after time means that the game is stuck.
/// </summary>
sealed class Hands
{
    const int MostMisses = 20;
    const int VideosAnHour = 6;

    readonly Diary diary;
    readonly Dictionary<string, int> misses = [];
    DateTime counted = Clock.UtcNow;

    public Hands(Player player, Diary diary)
    {
        (Player, this.diary) = (player, diary);
        player.FrameSeconds = 0.25f;
    }

    public Player Player { get; }

    public TimeSpan Played => diary.Played;

    public bool MayWatchVideo =>
        diary.Videos.Count < VideosAnHour || Played - diary.Videos[^VideosAnHour] > TimeSpan.FromHours(1);

    /// <summary>For a video that nothing hangs on. It leaves some of the hour's share for those that matter.</summary>
    public bool FanciesVideo => MayWatchVideo && Played - diary.Videos.LastOrDefault() > TimeSpan.FromMinutes(12);

    /// <summary>Taps one after the other, as far as they can be reached.</summary>
    public bool Tap(params Target[] targets) => targets.All(target => Do($"{target}", () => Player.TryTap(target)));

    public bool Drag(Target from, Vector2 to) => Do($"{from}", () => Player.TryFlick(from, to));

    /// <summary>Closes the top dialog.</summary>
    public void Back() => Do("the back key", () =>
    {
        var dialog = PopupUI.popupStack.LastOrDefault();
        Player.Back();
        return dialog is { IsClosing: true };
    });

    public bool WatchVideo(Target button)
    {
        if (!Tap(button))
            return false;
        diary.Videos.Add(Played);
        Player.WatchVideo();
        Rest();
        return true;
    }

    public bool ShowTab(int team) => MergeSectionUI.Instance.activeTabnum == team || Tap($"Tabs/{(Team)team}");

    /// <summary>Does nothing until so many seconds have passed since the last step or rest ended.</summary>
    public void Rest(double seconds = 1)
    {
        Player.Wait(seconds - (Clock.UtcNow - counted).TotalSeconds);
        diary.Played += Clock.UtcNow - counted;
        counted = Clock.UtcNow;
    }

    /// <param name="what">What the step reaches for, to say where the game is stuck.</param>
    public bool Do(string what, Func<bool> step)
    {
        var isDone = step();
        Rest();
        misses[what] = isDone ? 0 : misses.GetValueOrDefault(what) + 1;
        if (misses[what] > MostMisses)
            throw new PlaytestException($"Stuck after {Diary.Spell(Played)} of play, reaching for {what}.\n{Player.See()}");
        return isDone;
    }
}
