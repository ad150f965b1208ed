namespace Gigloom.Playtest;

partial class Player
{
    /// <summary>The id of the tutorial step on the screen, if there is one.</summary>
    public int? ShownStep => Overlay?.TutoID;

    static TutorialLayer? Overlay => Scenes.Find<TutorialLayer>();

    /// <summary>Does with the pointer exactly what the hand of the shown step does. False when no step is shown.</summary>
    public bool PlayTutorialStep()
    {
        if (Overlay is not { } overlay)
            return false;

        // As long as it takes a dialog to open under the step.
        Wait(0.4);
        if (overlay.Object.GetBelow<TutorialDragTouch>() is { } hint && overlay.Spotlight.IsLit)
            Drag(hint.From, hint.To);
        else if (overlay.Fingertip is { } fingertip)
            TapAt(fingertip);
        else
            Tap("Continue");

        return !overlay.IsRunning ? true : throw new PlaytestException($"Step {overlay.TutoID} did not end.\n{See()}");
    }

    /// <summary>
    /// Plays step after step and closes the dialogs between them, until the main screen is free or the step
    /// <paramref name="until"/> is shown. Answers the steps that it played.
    /// </summary>
    public List<int> FollowTutorial(int? until = null)
    {
        const double stuckAfterSeconds = 120;
        List<int> played = [];
        var start = Clock.RealTime;
        for (Frames(); until is null ? IsGuided() : ShownStep != until; Frames())
        {
            if (Clock.RealTime - start > stuckAfterSeconds)
                throw new PlaytestException($"The tutorial is stuck after the steps {string.Join(", ", played)}.\n{See()}");

            if (ShownStep is { } step && PlayTutorialStep())
                played.Add(step);
            else if (TutorialManager.IsPopup)
                DismissDialog();
        }
        return played;

        static bool IsGuided() => TutorialManager.IsPopup || TutorialManager.InScene is { IsGuiding: true };
    }

    /// <summary>Tries once to be rid of the top dialog: by the back key, or else by its frontmost control.</summary>
    public void DismissDialog()
    {
        Wait(0.4);
        if (PopupUI.popupStack is [.., { isAndroidBackButtonClose: true }])
            Back();
        else if (TutorialManager.IsPopup && Controls is [.., var frontmost])
            TapAt(frontmost.Point);
    }
}
