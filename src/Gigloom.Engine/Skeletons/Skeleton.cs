namespace Gigloom.Engine;

/// <summary>An animated cut-out figure or effect. Its origin stands at its object's position.</summary>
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
    float fadeTime;

    // Each starts elsewhere in its ambient loop, so that a row of figures does not blink in unison.
    float ambientTime = created++ % 64 * 1.37f;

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
    public event Action<Playback>? Completed;

    /// <summary>An animation passed one of its named events.</summary>
    public event Action<string>? Signalled;

    public SkeletonData? Data { get; set; }
    public string? Skin { get; set; }

    /// <summary>An animation to loop whenever the widget is enabled with nothing playing.</summary>
    public string? Autoplay { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Keeps moving while the game clock is stopped.</summary>
    public bool UseRealTime { get; set; }

    public Playback? Current { get; private set; }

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
            queued.Enqueue(playback);
        return playback;
    }

    /// <summary>Holds the still rest pose.</summary>
    public void PlayNothing()
    {
        queued.Clear();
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
        if (Autoplay is not null && Current is null)
            Play(Autoplay, loop: true);
    }

    protected override void OnUpdate()
    {
        float elapsed = (UseRealTime ? Clock.RealDelta : Clock.Delta) * TimeScale;
        ambientTime += elapsed;
        fadeTime += elapsed;
        if (Current is { } playback)
            Advance(playback, elapsed);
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
        return new Playback(name, clip, loop && clip is not null);
    }

    void Begin(Playback playback)
    {
        fadingOut = Current;
        fadeTime = 0;
        Current = playback;
        Started?.Invoke(playback);
    }

    // A listener may play something else at any point, which ends this playback there.
    void Advance(Playback playback, float elapsed)
    {
        float length = playback.Clip?.Length ?? 0;
        if (playback.Loop || !playback.IsComplete)
        {
            float time = playback.Time + elapsed;
            playback.Time = MathF.Min(time, length);
            SignalEvents(playback);
            if (time < length || Current != playback)
                return;

            playback.IsComplete = true;
            if (playback.Loop)
                (playback.Time, playback.EventsSignalled) = (time % length, 0);
            Completed?.Invoke(playback);
        }

        if (Current == playback && queued.TryDequeue(out var next))
            Begin(next);
    }

    void SignalEvents(Playback playback)
    {
        var events = playback.Clip?.Events ?? [];
        while (Current == playback && playback.EventsSignalled < events.Length
            && events[playback.EventsSignalled].Time <= playback.Time)
        {
            string name = events[playback.EventsSignalled++].Name;
            Signalled?.Invoke(name);
        }
    }

    ReadOnlySpan<Collage.Piece> Arrange()
    {
        Dress();
        if (rig is null)
            return [];
        pose ??= new Pose(rig);
        pose.Set(Current?.Clip, Current?.Time ?? 0, ambientTime);
        if (fadingOut?.Clip is { } earlier && fadeTime < rig.Fade)
            pose.BlendFrom(earlier, fadingOut.Time, ambientTime, fadeTime / rig.Fade);
        return pose.Arrange();
    }
}
