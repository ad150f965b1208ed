namespace Gigloom.Playtest;

/// <summary>Reads each step, does what its hand shows, and touches nothing else until the first run is over.</summary>
sealed class FollowingTheTutorial(Hands hands) : Habit(hands)
{
    const int ReadingSeconds = 4;

    public override bool Act()
    {
        if (Hands.Player.ShownStep is not null)
        {
            Hands.Rest(ReadingSeconds);
            Hands.Do("the tutorial's step", Hands.Player.PlayTutorialStep);
            Hands.Rest();
            return true;
        }
        if (TutorialManager.IsPopup || TutorialManager.InScene is not { IsGuiding: true })
            return false;
        Hands.Do("the tutorial's next step", () => false);
        return true;
    }
}
