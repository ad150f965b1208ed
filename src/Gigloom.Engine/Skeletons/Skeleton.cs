namespace Gigloom.Engine;

/// <summary>An animated cut-out figure or effect. Its origin stands at its object's position.</summary>
/// <remarks>
/// Its animations are read off its own clock when they are drawn, so a frame costs a skeleton nothing unless someone
/// listens to it or waits in its queue; only then does a routine look at it each frame, to report what was passed.
/// </remarks>
public sealed class Skeleton : Widget
{
    // Rigs are drawn y down, widgets y up.
    static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    static int created;

    readonly Queue<Playback> queued = [];
    (SkeletonData? Data, string? Skin) worn;
    Rig? rig;
    Pose? pose;
    Playback? fadingOut;
    double fadeStartedAt;
    Routine? reporting;
    Action<Playback>? completed;
    Action<string>? signalled;

    // Its clock runs at TimeScale while it is running and stands still while it is not: it read localTime when the
    // game's clock read rebasedAt, which is NaN while it stands.
    double localTime;
    double rebasedAt = double.NaN;

    // Each starts elsewhere in its ambient loop, so that a row of figures does not blink in unison.
    readonly float ambientStart = created++ % 64 * 1.37f;

    public Skeleton() { }

    /// <param name="path">Such as "Effects/merge".</param>
    public Skeleton(string path, string? skin = null, string? autoplay = null)
    {
        (Data, Skin, Autoplay) = (Resources.Load<SkeletonData>(path), skin, autoplay);
        if (Data is null)
            Journal.Missing("skeleton", path);
    }

    public event Action<Playback>? Started;

    /// <summary>An animation reached its end; a loop does on every pass.</summary>
    public event Action<Playback>? Completed
    {
        add
        {
            completed += value;
            Report();
        }
        remove => completed -= value;
    }

    /// <summary>An animation passed one of its named events.</summary>
    public event Action<string>? Signalled
    {
        add
        {
            signalled += value;
            Report();
        }
        remove => signalled -= value;
    }

    public SkeletonData? Data { get; set; }
    public string? Skin { get; set; }

    /// <summary>An animation to loop whenever the widget is enabled with nothing playing.</summary>
    public string? Autoplay { get; set; }

    public float TimeScale
    {
        get;
        set
        {
            Rebase();
            field = value;
        }
    } = 1;

    /// <summary>Keeps moving while the game clock is stopped.</summary>
    public bool UseRealTime
    {
        get;
        set
        {
            Rebase();
            field = value;
            Rebase();
        }
    }

    public Playback? Current { get; private set; }

    /// <summary>Seconds on its own clock.</summary>
    internal double LocalTime => double.IsNaN(rebasedAt) ? localTime : localTime + (GameTime - rebasedAt) * TimeScale;

    double GameTime => UseRealTime ? Clock.ExactRealTime : Clock.ExactTime;

    bool IsReported => Current is not null && (queued.Count > 0 || completed is not null || signalled is not null);

    /// <summary>The box around what is drawn at this moment, in the object's own units.</summary>
    public Rect Bounds => Collage.BoundsOf(Arrange()).Transformed(Flip);

    /// <summary>Puts on <see cref="Data"/> and <see cref="Skin"/>, stops, and drops any tint. Listeners stay.</summary>
    public void Rebuild()
    {
        Dress();
        PlayNothing();
        Color = Color.White;
    }

    public Playback Play(string name, bool loop = false)
    {
        var playback = Prepare(name, loop);
        queued.Clear();
        Begin(playback);
        return playback;
    }

    /// <summary>Plays once everything before it has reached its end.</summary>
    public Playback Queue(string name, bool loop = false)
    {
        var playback = Prepare(name, loop);
        if (Current is null)
            Begin(playback);
        else
        {
            queued.Enqueue(playback);
            Report();
        }
        return playback;
    }

    /// <summary>Holds the still rest pose.</summary>
    public void PlayNothing()
    {
        queued.Clear();
        Current?.Stop(endsAreReported: reporting is { IsRunning: true });
        Current = null;
        fadingOut = null;
    }

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        foreach (ref readonly var part in Arrange())
            painter.Draw(part.Picture, Flip * part.Transform * Flip * matrix, part.Tint * tint, part.Additive);
    }

    protected override void OnEnable()
    {
        rebasedAt = GameTime;
        if (Autoplay is not null && Current is null)
            Play(Autoplay, loop: true);
        Report();
    }

    protected override void OnDisable() => (localTime, rebasedAt) = (LocalTime, double.NaN);

    void Rebase()
    {
        if (!double.IsNaN(rebasedAt))
            (localTime, rebasedAt) = (LocalTime, GameTime);
    }

    void Dress()
    {
        if (worn == (Data, Skin))
            return;
        worn = (Data, Skin);
        rig = Data?.Wearing(Skin);
        if (Data is not null && rig is null)
        {
            Journal.Error($"Skeleton {Data.Name} has no skin '{Skin}'.");
            rig = Data.Wearing(null);
        }

        pose = null;
        PlayNothing();
    }

    Playback Prepare(string name, bool loop)
    {
        Dress();
        var clip = rig?.FindClip(name);
        if (Data is not null && clip is null)
            Journal.Error($"Skeleton {Data.Name} has no animation '{name}'.");
        return new Playback(this, name, clip, loop && clip is not null);
    }

    void Begin(Playback playback)
    {
        Current?.Stop(endsAreReported: reporting is { IsRunning: true });
        fadingOut = Current;
        fadeStartedAt = LocalTime;
        Current = playback;
        playback.Start();
        Started?.Invoke(playback);
        Report();
    }

    // A routine reports what the animations pass, for as long as anyone listens or waits in the queue.
    void Report()
    {
        if (IsRunning && IsReported && reporting is not { IsRunning: true })
            reporting = Run(ReportEachFrame());
    }

    IEnumerator<Wait> ReportEachFrame()
    {
        while (IsReported)
        {
            ReportPassed(Current!);
            yield return Wait.NextFrame;
        }
    }

    // A listener may play something else at any point, which ends this playback there.
    void ReportPassed(Playback playback)
    {
        if (playback.Loop || !playback.HasReachedEnd)
        {
            var reachedEnd = playback.SinceStart >= playback.Length;
            SignalEvents(playback);
            if (!reachedEnd || Current != playback)
                return;

            playback.ReachEnd();
            completed?.Invoke(playback);
        }

        if (Current == playback && queued.TryDequeue(out var next))
            Begin(next);
    }

    void SignalEvents(Playback playback)
    {
        var events = playback.Clip?.Events ?? [];
        var time = Math.Min(playback.SinceStart, playback.Length);
        while (Current == playback && playback.EventsSignalled < events.Length
            && events[playback.EventsSignalled].Time <= time)
        {
            string name = events[playback.EventsSignalled++].Name;
            signalled?.Invoke(name);
        }
    }

    ReadOnlySpan<Collage.Piece> Arrange()
    {
        Dress();
        if (rig is null)
            return [];
        pose ??= new Pose(rig);
        var ambientTime = ambientStart + (float)LocalTime;
        var fadeTime = (float)(LocalTime - fadeStartedAt);
        pose.Set(Current?.Clip, Current?.Time ?? 0, ambientTime);
        if (fadingOut?.Clip is { } earlier && fadeTime < rig.Fade)
            pose.BlendFrom(earlier, fadingOut.Time, ambientTime, fadeTime / rig.Fade);
        return pose.Arrange();
    }
}
