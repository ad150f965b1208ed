namespace Gigloom.Engine;

/// <summary>A window on content larger than itself, moved by drag, fling and wheel.</summary>
public sealed class ScrollView : TouchArea
{
    const float UnitsPerNotch = 110;
    const float Friction = 4;
    const float Springiness = 14;

    float velocity;
    float draggedThisFrame;
    float? glidingTo;
    float glideStrength = Springiness;
    bool isHeld;

    /// <param name="content">Its box says how far there is to scroll; its start is kept at the window's top or left.</param>
    public ScrollView(float width, float height, Widget content, Axis axis = Axis.Vertical) : base(width, height)
    {
        (Content, Axis, Clips) = (content, axis, true);
        content.Object.Parent = Object;
        Pressed += OnPressed;
        Dragged += OnDragged;
    }

    /// <summary>Raised whenever <see cref="Offset"/> changes.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    public Axis Axis { get; }

    /// <summary>How far it is scrolled from the start, in UI units.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(0, Axis == Axis.Vertical ? Content.Height - Height : Content.Width - Width);

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Jumps there, as far as the content goes.</summary>
    public void ScrollTo(float offset)
    {
        (velocity, glidingTo) = (0, null);
        Move(Math.Clamp(offset, 0, MaxOffset));
    }

    /// <summary>Springs there, as far as the content goes; the higher the strength, the sooner it arrives.</summary>
    public void GlideTo(float offset, float strength = Springiness) =>
        (velocity, glidingTo, glideStrength) = (0, Math.Clamp(offset, 0, MaxOffset), strength);

    /// <summary>Scrolls just far enough to show a widget of the content whole.</summary>
    public void Reveal(Widget widget)
    {
        Container.ArrangePending();
        PlaceContent();
        Matrix3x2.Invert(Object.ToScreen, out var toLocal);
        var box = widget.ScreenBox.Transformed(toLocal);
        var (before, after) = Axis == Axis.Vertical
            ? (box.Max.Y - Box.Max.Y, Box.Min.Y - box.Min.Y)
            : (Box.Min.X - box.Min.X, box.Max.X - Box.Max.X);
        ScrollTo(Offset + (before > 0 ? -before : Math.Max(0, after)));
    }

    internal void Turn(float notches)
    {
        if (Interactable)
            GlideTo((glidingTo ?? Offset) - notches * UnitsPerNotch);
    }

    protected override void OnStart() => PlaceContent();

    protected override void OnLateUpdate()
    {
        var seconds = Math.Max(Clock.RealDelta, 0.001f);
        var pull = 1 - MathF.Exp(-(glidingTo is null ? Springiness : glideStrength) * seconds);
        if (isHeld)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
        }
        else if ((glidingTo ?? (Overshoot != 0 ? Offset - Overshoot : null)) is { } goal)
        {
            velocity = 0;
            var hasArrived = Math.Abs(goal - Offset) < 0.5f;
            glidingTo = hasArrived ? null : goal;
            Move(hasArrived ? goal : float.Lerp(Offset, goal, pull));
        }
        else if (Math.Abs(velocity) > 8)
        {
            velocity *= MathF.Exp(-Friction * seconds);
            Move(Offset + velocity * seconds);
        }

        draggedThisFrame = 0;
        PlaceContent();
    }

    void OnPressed(bool isDown)
    {
        isHeld = isDown;
        if (isDown)
            (velocity, glidingTo) = (0, null);
    }

    void OnDragged(Vector2 delta)
    {
        var step = (Axis == Axis.Vertical ? delta.Y : -delta.X) * (Overshoot == 0 ? 1 : 0.35f);
        draggedThisFrame += step;
        if (MaxOffset > 0)
            Move(Offset + step);
    }

    void Move(float offset)
    {
        if (offset == Offset)
            return;

        Offset = offset;
        PlaceContent();
        Scrolled?.Invoke();
    }

    void PlaceContent() => Content.Object.Position = Axis == Axis.Vertical
        ? new Vector2(Box.Centre.X - Content.Box.Centre.X, Box.Max.Y - Content.Box.Max.Y + Offset)
        : new Vector2(Box.Min.X - Content.Box.Min.X - Offset, Box.Centre.Y - Content.Box.Centre.Y);
}
