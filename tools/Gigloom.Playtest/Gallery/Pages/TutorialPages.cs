/*
 * Makes a page for each tutorial step from 1 to ClaimAchievements, on a new save up to CallBack
 * and on EveryLessonDue after it.
 */
namespace Gigloom.Playtest;

sealed class TutorialPages : IPages
{
    public IEnumerable<Page> Pages => Enumerable.Range(1, TutorialStep.ClaimAchievements).Select(step =>
        new Page($"Tutorial-{step:00}", player => player.FollowTutorial(until: step))
        {
            Save = step <= TutorialStep.CallBack ? Saves.New : Saves.EveryLessonDue,
            Settle = 4.8,
        });
}
