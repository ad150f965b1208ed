namespace Gigloom;

// Four quick taps on the stage's name bring up the frame-rate display.
partial class GameUI
{
    const int GestureTaps = 4;
    const float GestureSeconds = 2;

    SceneObject FrameCheck = null!;
    float timer;
    bool timebool;
    int Frame;

    public void FrameCheckShow()
    {
        timebool = true;
        if (++Frame < GestureTaps)
            return;

        if (timer < GestureSeconds)
            FrameCheck.Active = true;
        DebugTimeOff();
    }

    public void DebugTimeOn()
    {
        timebool = true;
        Journal.Info($"time = {timer}");
    }

    public void DebugTimeOff() => (timebool, Frame) = (false, 0);

    protected override void OnUpdate() => timer = timebool ? timer + Clock.Delta : 0;
}
