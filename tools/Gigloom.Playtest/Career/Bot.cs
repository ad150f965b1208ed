/*
 * Plays one sitting until the diary's play time reaches a given end. It first gets from the
 * opening screens to the main scene, then takes turns: the first habit able to act does so, and an
 * observer is told when the turn began and whether it was progress.
 */
namespace Gigloom.Playtest;

/// <summary>An ordinary player through one sitting: of its habits, the first that has something to do does it.</summary>
sealed class Bot(Player player, Diary diary)
{
    readonly Hands hands = new(player, diary);

    public void PlayUntil(TimeSpan end)
    {
        ReachTheGame();
        var observer = new Observer(diary);
        var room = new MakingRoom(hands);
        // The order is the priority: a habit is asked only if all before it declined. The room is
        // both a habit and a helper to Merging, which must share one instance.
        Habit[] habits =
        [
            new FollowingTheTutorial(hands),
            new AnsweringDialogs(hands),
            new ClaimingQuests(hands),
            new VisitingTheSponsor(hands),
            new Cheering(hands),
            new Boosting(hands),
            new Upgrading(hands),
            new Touring(hands),
            new ClaimingAchievements(hands),
            new BrowsingTheAlbum(hands),
            new Shopping(hands),
            new OpeningBoxes(hands),
            new Merging(hands, room),
            new Seating(hands),
            room,
            new Recruiting(hands),
        ];
        while (diary.Played < end)
        {
            var turnBegan = diary.Played;
            var acted = Array.Find(habits, habit => habit.Act());
            if (acted is null)
                hands.Rest();
            observer.Look(turnBegan, progressed: acted is { IsProgress: true });
        }
        observer.EndSitting();
    }

    void ReachTheGame()
    {
        // A minute of play time, not of real time.
        var giveUp = diary.Played + TimeSpan.FromMinutes(1);
        while (Scenes.Current != Game.MainScene)
        {
            if (diary.Played > giveUp)
                throw new PlaytestException($"The game does not open.\n{player.See()}");
            if (Array.Find(["Start", "Skip"], (string button) => player.CanTap(button)) is { } button)
                hands.Tap(button);
            else
                hands.Rest();
        }
        hands.Rest();
    }
}
