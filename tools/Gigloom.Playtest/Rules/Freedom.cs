namespace Gigloom.Playtest;

/// <summary>The rule that the player is never stuck: whatever holds the game up ends, and the main screen comes back.</summary>
sealed class Freedom
{
    /// <summary>Someone who keeps trying the back key and every control needs far fewer steps than this.</summary>
    public const int MostStepsAway = 400;

    const float LongestHoldSeconds = 10;

    readonly Dictionary<string, float> heldFor = [];
    int tutorialIndex;

    /// <summary>Steps since the main screen was last free, or the tutorial moved on.</summary>
    public int StepsAway { get; private set; }

    static bool IsTeaching => TutorialManager.InScene is { IsTutorial: true };

    static bool IsOverlaid => Scenes.Kept.GetBelow<SystemOverlay>() is not null;

    static bool IsGhostOut => Referee.IsInGame && DragManager.Instance.m_dragObject.Object.Active;

    public void CheckFrame()
    {
        Limit("The busy indicator stays up", CommonIndicatorManager.IsShowIndicator && !IsOverlaid);
        Limit("The game clock stands still", Clock.Delta == 0 && !IsTeaching && !IsOverlaid);
        Limit("The dragged figure hangs in the air", IsGhostOut && !Input.PointerIsDown && Clock.Delta > 0);
    }

    public void CheckStep(Player player)
    {
        var index = TutorialManager.InScene?.TutorialIndex ?? 0;
        StepsAway = index != tutorialIndex || IsMainScreenFree() ? 0 : StepsAway + 1;
        tutorialIndex = index;
        if (StepsAway > MostStepsAway)
            throw new PlaytestException($"Stuck: {MostStepsAway} steps did not lead back to the main screen.\n{player.See()}");
    }

    static bool IsMainScreenFree()
    {
        if (!Referee.IsInGame || PopupUI.popupStack.Count > 0 || Clock.Delta == 0)
            return false;

        var recruit = GameUI.Instance.RecruitButton;
        var spot = recruit.ScreenBox.Centre;
        var items = View.Items(item => item.Widget is TouchArea || item.Widget.Width >= Screen.Width);
        return recruit.Responds && Touch.AreaAt(spot, [.. items]) == recruit
            && !View.Hide(items.SkipWhile(item => item.Widget != recruit), spot);
    }

    void Limit(string hold, bool isOn)
    {
        heldFor[hold] = isOn ? heldFor.GetValueOrDefault(hold) + Clock.RealDelta : 0;
        if (heldFor[hold] > LongestHoldSeconds)
            throw new PlaytestException($"Stuck: {hold} for more than {LongestHoldSeconds} s.");
    }
}
