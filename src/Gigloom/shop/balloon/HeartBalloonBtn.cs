/*
 * Flies a clickable balloon along seven waypoints, with a pause part-way. Play resets everything
 * and starts the first leg; each finished tween calls FinishTweenPosition, which starts the next
 * leg, schedules it after the pause, or ends the flight. Statenum carries the progress between
 * these calls. A click opens the heart popup, and accepting that counts the touch and sends the
 * balloon away early.
 */
namespace Gigloom;

/// <summary>The balloon that drifts in over the stage, lingers for a minute and leaves.</summary>
public sealed class HeartBalloonBtn : Component
{
    const int LingerPoint = 4;
    const float LingerSeconds = 60;
    const int AudibleLegs = 3;

    /// <summary>
    /// Needs exactly one entry more than positionDelay, since leg n runs from entry n to entry n +
    /// 1. With seven points and six delays the last leg is 5, from point 5 to point 6.
    /// </summary>
    static readonly Vector2[] MovePositions =
    [
        Screen.FromTopLeft(-70, 560), Screen.FromTopLeft(210, 520), Screen.FromTopLeft(520, 450), Screen.FromTopLeft(270, 340),
        Screen.FromTopLeft(572, 282), Screen.FromTopLeft(470, 330), Screen.FromTopLeft(800, 240),
    ];

    /// <summary>The seconds from each waypoint to the next.</summary>
    static readonly float[] positionDelay = [3, 3.5f, 3.5f, 3.5f, 2, 3];

    /// <summary>Play while it flies, Cache while it is away.</summary>
    public CommonStatus state = CommonStatus.Cache;

    Button balloon = null!;
    TweenPosition flight = null!;

    /// <summary>The waypoint that the current leg starts from.</summary>
    int Statenum;

    public static HeartBalloonBtn Template() => new HeartBalloonBtn().Named("").Built(heart =>
    [
        heart.balloon = new Button(92, 100, heart.OnClick).Named("HeartBalloon").Hidden()
            .Holding(new Skeleton("Effects/heart_balloon", autoplay: SpineEffectManager.EffectAnimation).Scaled(0.8f))
            .With(heart.flight = new TweenPosition(default, default)
            {
                Ease = Ease.InOut,
                UseRealTime = false,
                Finished = heart.FinishTweenPosition,
            }),
    ]);

    public void Play()
    {
        Hide();
        MovePosition();
    }

    public void OnClick()
    {
        Journal.Info("HearPopup");
        PopupUI.ShowPopup(PopupType.HeartBallonPopup, okAction: () =>
        {
            QuestManager.Instance.AddQuestValue(QuestType.HeartBallonTouch, 1);
            AchievementManager.Instance.AddAchievementValue(AchievementType.HeartBallonTouch, 1);
            Hide();
        });
    }

    public void Hide()
    {
        (state, Statenum) = (CommonStatus.Cache, 0);
        // The pause may still be running when the popup is accepted or Play is called again.
        // Without this, the pending call would bring the hidden balloon back.
        CancelCall(MovePosition);
        balloon.At(MovePositions[0]).SetActive(false);
    }

    public void FinishTweenPosition()
    {
        Statenum++;
        // Legs 0 to 3 take 13.5 seconds and end at point 4, where the count reaches 4 and the next
        // leg waits a minute. Legs 4 and 5 follow, and at 6 the flight is over.
        if (Statenum == LingerPoint)
        {
            CallLater(MovePosition, LingerSeconds);
        }
        else if (Statenum < positionDelay.Length)
        {
            MovePosition();
        }
        else
        {
            Journal.Info("End");
            Hide();
        }
    }

    void MovePosition()
    {
        state = CommonStatus.Play;
        (flight.From, flight.To) = (MovePositions[Statenum], MovePositions[Statenum + 1]);
        flight.Duration = positionDelay[Statenum];
        flight.Restart();
        balloon.SetActive(true);
        // Legs 0, 1 and 2 sound; the later ones, including the departure after the pause, are
        // silent.
        if (Statenum < AudibleLegs)
            SoundController.Instance.EffectHeartSpineSound();
    }
}
