namespace Gigloom.Engine;

/// <summary>A box or circle that notices other trigger areas coming and going, and that a ray can hit.</summary>
public sealed class TriggerArea : Component
{
    static readonly List<TriggerArea> Live = [];

    // The live ones that someone listens to, which are all that a frame has to look at.
    static readonly List<TriggerArea> Listened = [];

    readonly List<TriggerArea> overlapping = [];
    Action<TriggerArea>? entered;
    Action<TriggerArea>? exited;

    public event Action<TriggerArea>? Entered
    {
        add
        {
            entered += value;
            Listen();
        }
        remove => entered -= value;
    }

    public event Action<TriggerArea>? Exited
    {
        add
        {
            exited += value;
            Listen();
        }
        remove => exited -= value;
    }

    /// <summary>When false it raises no events of its own, and is only there to be met.</summary>
    public bool IsTrigger { get; set; } = true;

    public Vector2 Size { get; set; }

    /// <summary>Rounds the box; with no <see cref="Size"/> the area is a circle.</summary>
    public float Radius { get; set; }

    public Vector2 Offset { get; set; }

    Rect Core => Rect.Around(Offset, Size).Transformed(Object.ToScreen);

    float Reach => Radius * Math.Abs(Object.ScreenScale.X);

    /// <summary>Casts a ray into the screen at a world point; the area enabled last is in front.</summary>
    public static TriggerArea? At(Vector2 worldPoint)
    {
        var point = Rect.Around(worldPoint * Screen.UnitsPerWorldUnit, Vector2.Zero);
        return Live.FindLast(area => area.Core.DistanceTo(point) <= area.Reach);
    }

    internal static void DetectOverlaps()
    {
        for (var i = 0; i < Listened.Count; i++)
            if (Listened[i].IsTrigger)
                Journal.Guard(Listened[i], static area => area.Detect());
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        Listen();
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        Listened.Remove(this);
    }

    void Listen()
    {
        if (IsRunning && (entered is not null || exited is not null) && !Listened.Contains(this))
            Listened.Add(this);
    }

    bool Overlaps(TriggerArea other) => other != this && other.IsRunning && Core.DistanceTo(other.Core) <= Reach + other.Reach;

    void Detect()
    {
        for (var i = overlapping.Count - 1; i >= 0; i--)
        {
            var other = overlapping[i];
            if (!Overlaps(other) && overlapping.Remove(other))
                exited?.Invoke(other);
        }

        for (var i = 0; i < Live.Count; i++)
        {
            var other = Live[i];
            if (overlapping.Contains(other) || !Overlaps(other))
                continue;

            overlapping.Add(other);
            entered?.Invoke(other);
        }
    }
}
