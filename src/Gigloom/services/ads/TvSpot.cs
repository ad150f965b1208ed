/*
 * Runs one showing from start to answer. Show builds the spot and opens it, OnCreate silences the
 * game's music, and OnUpdate moves the bar, the countdown and the finale by the spot's age.
 * Running out of time and Dismiss both lead to End, which undoes the silence and tells the caller.
 */
namespace Gigloom;

/// <summary>The rewarded video: five seconds of one team on a little television. The teams take turns.</summary>
public sealed partial class TvSpot : SystemOverlay
{
    public const int Seconds = 5;

    const float FinaleSeconds = 1.6f;
    const int TeamCount = 4;

    static int showings;

    Action<bool> ended = null!;
    Skeleton[] cast = [];
    SceneObject finale = null!;
    Label countdown = null!;
    ProgressBar progress = null!;
    AudioSource music = null!;
    float gameMusicVolume;
    int secondsShown;

    /// <param name="ended">Told whether it was watched to its end.</param>
    public static void Show(Action<bool> ended)
    {
        // Teams repeat after four showings and grades after three, so a pairing returns after
        // twelve. With showings at 5, team 2 appears with grade 5.
        var spot = Template((Team)(showings % TeamCount + 1), grade: 3 + showings % 3);
        showings++;
        spot.ended = ended;
        Open(spot);
    }

    public override void Dismiss() => End(watched: false);

    protected override void OnCreate()
    {
        var gameMusic = SoundManager.instance.bgmSource;
        (gameMusicVolume, gameMusic.Volume) = (gameMusic.Volume, 0);
        if (PrefsManager.IsOnMusic())
            music.Play();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Without this check, a spot already ended during the base update could end again and
        // answer twice.
        if (IsDestroyed)
            return;

        // The countdown rounds up, so 4.2 seconds left shows 5. Its text is set when the whole
        // second changes, not in every frame.
        var left = Seconds - Age;
        progress.Value = Age / Seconds;
        if (left <= 0)
            End(watched: true);
        else if (left <= FinaleSeconds && !finale.Active)
            StartFinale();
        else if (secondsShown != (int)MathF.Ceiling(left))
            countdown.Text = $"{secondsShown = (int)MathF.Ceiling(left)}";
    }

    void StartFinale()
    {
        finale.Active = true;
        foreach (var figure in cast)
            figure.Play("action_2", loop: true);
    }

    void End(bool watched)
    {
        // The volume is restored before the answer, since a spot opened by the callback would
        // otherwise remember 0 as the game's volume.
        SoundManager.instance.bgmSource.Volume = gameMusicVolume;
        Object.Destroy();
        ended(watched);
    }
}
