namespace Gigloom;

/// <summary>Dims the screen and keeps the pointer off it, all but a few widgets, which it frames wherever they are.</summary>
public sealed class Spotlight : TouchArea
{
    const float CornerRadius = 22;

    static readonly PlateStyle Frame = new(Palette.White.WithAlpha(0), CornerRadius) { Outline = (6, Palette.Yellow) };
    static readonly PlateStyle Ring = Frame with { Radius = PlateStyle.Round };

    readonly Plate[] frames = Times(2, _ => new Plate(Frame, 0, 0));

    public Spotlight() : base(Screen.Width, Screen.Height)
    {
        Color = Palette.Dim.WithAlpha(0.74f);
        this.Holding(frames);
    }

    /// <summary>The one or two widgets that are left lit.</summary>
    public Widget[] Subjects { get; set; } = [];

    /// <summary>How far a hole reaches beyond its widget.</summary>
    public float Margin { get; set; } = 5;

    /// <summary>So many of the subjects, from the first, can also be touched.</summary>
    public int TouchableCount { get; set; }

    /// <summary>It has subjects, and they are on the screen.</summary>
    public bool IsLit => Subjects.Length > 0 && Array.TrueForAll(Subjects, static subject => subject.IsRunning);

    public override bool LetsThrough(Vector2 point) =>
        IsLit && Subjects.Take(TouchableCount).Any(subject => subject.ScreenBox.Contains(point));

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        Span<(Rect, float)> holes = stackalloc (Rect, float)[IsLit ? Subjects.Length : 0];
        for (var i = 0; i < holes.Length; i++)
            holes[i] = (frames[i].ScreenBox, frames[i].Style.Radius);
        painter.FillAround(Box.Transformed(matrix), tint, holes);
    }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = frames[i];
            frame.SetActive(IsLit && i < Subjects.Length);
            if (!frame.Object.Active)
                continue;

            var subject = Subjects[i];
            var hole = subject.ScreenBox.Grown(Margin);
            (frame.Object.ScreenPosition, frame.Size) = (hole.Centre, Vector2.Round(hole.Size));
            frame.Style = subject.Width == subject.Height ? Ring : Frame;
        }
    }
}
