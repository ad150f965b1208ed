namespace Gigloom.Engine;

/// <summary>A box or circle that notices other trigger areas coming and going, and that a ray can hit.</summary>
public sealed class TriggerArea : Component
{
    static readonly List<TriggerArea> Live = [];

    readonly List<TriggerArea> overlapping = [];

    public event Action<TriggerArea>? Entered;

    public event Action<TriggerArea>? Exited;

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
        for (var i = 0; i < Live.Count; i++)
            if (Live[i].IsTrigger && (Live[i].Entered is not null || Live[i].Exited is not null))
                Journal.Guard(Live[i], static area => area.Detect());
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    bool Overlaps(TriggerArea other) => other != this && other.IsRunning && Core.DistanceTo(other.Core) <= Reach + other.Reach;

    void Detect()
    {
        for (var i = overlapping.Count - 1; i >= 0; i--)
        {
            var other = overlapping[i];
            if (!Overlaps(other) && overlapping.Remove(other))
                Exited?.Invoke(other);
        }

        for (var i = 0; i < Live.Count; i++)
        {
            var other = Live[i];
            if (overlapping.Contains(other) || !Overlaps(other))
                continue;

            overlapping.Add(other);
            Entered?.Invoke(other);
        }
    }
}
