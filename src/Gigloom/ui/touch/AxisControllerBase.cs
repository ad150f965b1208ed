namespace Gigloom;

/// <summary>Turns the first finger into a virtual stick, recognises swipes, and tells objects when they are touched.</summary>
public class AxisControllerBase : Component
{
    public delegate void AxisMoveHandler(Vector2 axisMove);

    public delegate void SwipeHandler(Vector2 swipeDir);

    /// <summary>In the order in which a tie is settled.</summary>
    static readonly Vector2[] SwipeDirections = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    /// <summary>Tracks two fingers instead of one.</summary>
    public bool checkMultiTouch;
    public bool useLateUpdate;

    /// <summary>The longest that a swipe takes, in seconds.</summary>
    public float SwipeCheckTime = 0.2f;

    /// <summary>In world units.</summary>
    public float MinimumSwipeDistance = 0.025f;

    public float AxisSensitivity = 1;

    /// <summary>The stick's radius; the two ranges are fractions of it: the dead zone, and where the output is full.</summary>
    public float MaxinumAxisDistance = 1;
    public Vector2 rangeMin = new(0.2f);
    public Vector2 rangeMax = Vector2.One;

    /// <summary>Without one, nothing is picked.</summary>
    public Camera? TouchCamera;

    /// <summary>The screen size that the sensitivity was tuned for.</summary>
    public float cameraWidth = 680;
    public float cameraHeight = 1136;

    protected readonly List<CustomTouchInfo> touchInfos = [];
    protected Vector2 axisDir;
    protected float scaleFactor = 1;

    public event AxisMoveHandler? OnAxisMove;

    public event SwipeHandler? OnSwipe;

    public float AxisX { get; protected set; }

    public float AxisY { get; protected set; }

    /// <summary>The first finger's record.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public CustomTouchInfo? touchInfo
    {
        get => touchInfos.FirstOrDefault();
        set
        {
            if (touchInfos.Count > 0)
                touchInfos[0] = value;
        }
    }

    protected virtual IReadOnlyList<Finger> Fingers => Input.Fingers;

    protected static float GetSign(float val) => val < 0 ? -1 : 1;

    protected static float RangeAdjust(float val, float min, float max) =>
        Math.Abs(val) < min ? 0 : GetSign(val) * (Math.Abs(val) >= max ? 1 : (Math.Abs(val) - min) / (max - min));

    protected override void OnCreate() => _Init();

    protected override void OnUpdate()
    {
        Track(Fingers);
        if (!useLateUpdate)
            _ComputeInput();
    }

    protected override void OnLateUpdate()
    {
        if (useLateUpdate)
            _ComputeInput();
    }

    protected virtual void _Init()
    {
        touchInfos.Clear();
        touchInfos.Add(new CustomTouchInfo());
        if (checkMultiTouch)
            touchInfos.Add(new CustomTouchInfo());
        axisDir = Vector2.Zero;
        scaleFactor = Math.Min(1, Math.Min(Screen.Width / cameraWidth, Screen.Height / cameraHeight));
    }

    /// <summary>Whether a touch may start here.</summary>
    protected virtual bool _AvailableTouch(Vector2 touchPosition) => true;

    protected virtual bool _Raycast(Vector2 touchPosition, out TriggerArea? hit) =>
        (hit = TouchCamera is null ? null : TriggerArea.At(Camera.ScreenToWorld(touchPosition))) is not null;

    protected virtual void _ComputeInput()
    {
        CustomTouchInfo? only = null;
        var down = 0;
        foreach (var record in touchInfos)
        {
            if (record is { visited: true, Active: true })
                (only, down) = (record, down + 1);
            else if (record.visited)
                Finish(record);
        }

        if (down != 1)
            return;

        if (only!.phase == TouchPhase.Began)
            Pick(only);
        else if (only == touchInfo)
            MoveStick(only.deltaPos);
    }

    protected void CheckMove() => OnAxisMove?.Invoke(axisDir);

    protected void CheckSwipe(CustomTouchInfo touchInfo)
    {
        var seconds = touchInfo.endTime - touchInfo.startTime;
        if (seconds > 0 && seconds < SwipeCheckTime && AnalyzeSwipe() is var direction && direction != Vector2.Zero)
            OnSwipe?.Invoke(direction);
    }

    /// <summary>The screen direction in which the first finger went; zero when it went too short a way.</summary>
    protected Vector2 AnalyzeSwipe()
    {
        var way = touchInfos[0].currentPos - touchInfos[0].startPos;
        return way == Vector2.Zero || way.Length() / Screen.UnitsPerWorldUnit < MinimumSwipeDistance
            ? Vector2.Zero
            : SwipeDirections.MaxBy(direction => Vector2.Dot(direction, way));
    }

    /// <summary>Tracking by the mouse button, for a subclass to call in place of the tracking by fingers.</summary>
    protected void TrackMouse()
    {
        if (touchInfos[0].visited)
            touchInfos[0].DebugSet(Input.PointerIsDown ? TouchPhase.Moved : TouchPhase.Ended, Input.PointerPixel);
        else if (Input.PointerIsDown && _AvailableTouch(Input.PointerPixel))
            touchInfos[0].DebugSet(TouchPhase.Began, Input.PointerPixel);
    }

    void Track(IReadOnlyList<Finger> fingers)
    {
        if (checkMultiTouch && fingers.Count <= 1)
            touchInfos[1].Reset();
        if (!checkMultiTouch && fingers.Count == 0)
            return;

        Span<bool> seen = stackalloc bool[touchInfos.Count];
        for (var i = 0; i < fingers.Count; i++)
        {
            if (RecordFor(fingers[i]) is not { } index)
                continue;

            touchInfos[index].Set(fingers[i]);
            seen[index] = true;
        }

        for (var index = 0; index < seen.Length; index++)
        {
            if (seen[index] || !touchInfos[index].visited)
                continue;

            touchInfos[index].Reset();
            Journal.Warn(checkMultiTouch ? $"LostTouchInfo_{index}" : "LostTouchInfo");
        }
    }

    /// <summary>The record that follows the finger or, for a new one, the first that is free.</summary>
    int? RecordFor(Finger finger)
    {
        int? free = null;
        for (var index = 0; index < touchInfos.Count; index++)
        {
            if (touchInfos[index].fingerId == finger.Id)
                return index;
            if (!touchInfos[index].visited)
                free ??= index;
        }
        return finger.Phase == TouchPhase.Began && free is not null && _AvailableTouch(finger.Position) ? free : null;
    }

    void Pick(CustomTouchInfo record)
    {
        if (_Raycast(record.startPos, out var hit))
            (record.pickObject = hit!.Object).Send<ITouchTarget>(target => target.TouchBegan());
    }

    void MoveStick(Vector2 step)
    {
        axisDir += step * Clock.Delta * AxisSensitivity * scaleFactor;
        if (axisDir.Length() > MaxinumAxisDistance)
            axisDir *= MaxinumAxisDistance / axisDir.Length();
        AxisX = RangeAdjust(axisDir.X / MaxinumAxisDistance, rangeMin.X, rangeMax.X);
        AxisY = RangeAdjust(axisDir.Y / MaxinumAxisDistance, rangeMin.Y, rangeMax.Y);
        CheckMove();
    }

    void Finish(CustomTouchInfo record)
    {
        if (record.pickObject is { } picked && _Raycast(record.currentPos, out var hit) && hit!.Object == picked)
            picked.Send<ITouchTarget>(target => target.TouchEnd());
        if (record == touchInfo)
            (axisDir, AxisX, AxisY) = (Vector2.Zero, 0, 0);
        CheckSwipe(record);
        record.Reset();
    }
}
