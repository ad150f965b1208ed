/*
 * Plays the animation that matches the speed-up on one skeleton, with SpineName choosing the set.
 * Enabling finds the skeleton, applies the present state, then listens to SpeedUpPopup.OnSpeedUp;
 * each event passes through ChangeAnimation to State, whose setter calls SpineActive.
 */
namespace Gigloom;

/// <summary>Switches a skeleton between its two looks as the speed-up starts and ends.</summary>
public sealed class SpineController : Component
{
    public enum SpinetypeName { None, Producer, SpeedBack, SpeedEffect }

    public SpinetypeName SpineName;

    /// <summary>By default the one on its own object.</summary>
    public Skeleton? m_SpineAnim;

    public bool isActive => GLUser.Instance.isSpeedUp();

    public DoubleBuffState State
    {
        get;
        set
        {
            field = value;
            // The active look also needs isSpeedUp() to hold, so State can read Active over the
            // resting look. Setting an equal value plays the animation again.
            SpineActive(value == DoubleBuffState.Active && isActive);
        }
    } = DoubleBuffState.InActive;

    public void ChangeAnimation(bool active) => State = active ? DoubleBuffState.Active : DoubleBuffState.InActive;

    public void SpineActive(bool active)
    {
        if (m_SpineAnim is not { } skeleton)
            return;

        switch (SpineName)
        {
            case SpinetypeName.Producer when active:
                skeleton.Play("happy");
                // Waits behind the single "happy", so the loop begins once that ends.
                skeleton.Queue("action", loop: true);
                break;
            case SpinetypeName.Producer:
                skeleton.Play("sleep", loop: true);
                break;
            case SpinetypeName.SpeedBack:
                skeleton.Play(active ? "on" : "off", loop: true);
                break;
            case SpinetypeName.SpeedEffect:
                skeleton.Rebuild();
                // When inactive, the rebuilt skeleton is left with no animation started here.
                if (active)
                    skeleton.Play(SpineEffectManager.EffectAnimation, loop: true);
                break;
            default:
                Journal.Info("Setting script");
                break;
        }
    }

    protected override void OnEnable()
    {
        if (m_SpineAnim is null)
        {
            Journal.Info("spine null");
            m_SpineAnim = Object.Get<Skeleton>();
        }
        ChangeAnimation(isActive);
        SpeedUpPopup.OnSpeedUp += ChangeAnimation;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a disabled component.
    /// </summary>
    protected override void OnDisable() => SpeedUpPopup.OnSpeedUp -= ChangeAnimation;
}
