namespace Gigloom;

/// <summary>Locks the button that it is on for the minute after a speed-up purchase.</summary>
public sealed class ButtonDelayTimer : Component
{
    public SceneObject AvailableOBJ = null!;
    public SceneObject DeAvailableOBJ = null!;
    public TimerUI mTimer = null!;

    TouchArea? mcollider;

    public void Click_TimerBTN()
    {
        GLUser.Instance.SetDelayTime();
        ButtonActive(true);
    }

    /// <param name="active">True locks the button until the delay is over; false releases it.</param>
    public void ButtonActive(bool active)
    {
        DeAvailableOBJ.Active = active;
        AvailableOBJ.Active = !active;
        mcollider?.Interactable = !active;
        if (active)
            SetTimer();
    }

    public void SetTimer() => mTimer.Restart(GLUser.Instance.SpeedUpDealyTime);

    public void Refresh() => ButtonActive(true);

    /// <summary>Locks the button.</summary>
    public void TImerValueActiveBtn() => ButtonActive(true);

    /// <summary>Releases the button.</summary>
    public void TImerValueDeActiveBtn() => ButtonActive(false);

    protected override void OnStart()
    {
        mcollider = Object.Get<TouchArea>();
        mTimer.setTextType(TimerUI.TextType.MMSS);
        mTimer.m_finishedCallback = TImerValueDeActiveBtn;
        ButtonActive(true);
    }

    protected override void OnEnable() => SpeedUpPopup.OnDelay += Click_TimerBTN;

    protected override void OnDisable() => SpeedUpPopup.OnDelay -= Click_TimerBTN;
}
