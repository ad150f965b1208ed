/*
 * Draws one on/off switch and reports taps on it, without changing any setting itself. A tap
 * raises the static OnToggleBtn with the switch's kind; SettingPopup flips the setting and answers
 * through SetStatus, which swaps the two levers and slides the knob.
 */
namespace Gigloom;

/// <summary>A switch of the settings. Its place among its siblings says which.</summary>
public sealed class SettingToggleBtn : Component
{
    public delegate void Eventhandler(SettingToggle toggle);

    public SceneObject ActiveObj = null!;
    public SceneObject DeActiveObj = null!;

    public static event Eventhandler? OnToggleBtn;

    /// <summary>
    /// Starts true to match the template, where the off lever is hidden; otherwise the first
    /// SetStatus could skip a needed swap.
    /// </summary>
    public bool IsOn { get; private set; } = true;

    public SettingToggle mToggle { get; private set; } = SettingToggle.None;

    public void Click_SettingBtn()
    {
        if (mToggle != SettingToggle.None)
            OnToggleBtn?.Invoke(mToggle);
    }

    public void SetStatus(bool active)
    {
        // Without this, each redraw would replay the slide on switches that kept their state.
        if (active == IsOn)
            return;

        (IsOn, ActiveObj.Active, DeActiveObj.Active) = (active, active, !active);
        (active ? ActiveObj : DeActiveObj).GetBelow<Tween>()!.Restart();
    }

    /// <summary>
    /// Place 0 gives BGM and 3 gives EFFECT; 4 gives None, whose taps are ignored.
    /// </summary>
    public void GetToggleEnum(int num) => mToggle = (SettingToggle)num;

    internal static SettingToggleBtn Template(string icon, string key)
    {
        var toggle = new SettingToggleBtn();
        return toggle.NamedAfter(key).With(new Button(264, 84, toggle.Click_SettingBtn)).Holding(
            Card(264, 84),
            Icon(icon, 46).At(-100, 3),
            Heading(key, 21).Within(112).From(-72, 3),
            toggle.ActiveObj = Lever(Palette.Green, knobX: 16),
            toggle.DeActiveObj = Lever(Palette.Disabled, knobX: -16).Hidden());
    }

    protected override void OnCreate() => GetToggleEnum(Object.SiblingIndex);

    /// <summary>
    /// The knob slides from the opposite side to its own: from -16 to 16 when on, from 16 to -16
    /// when off. SetStatus needs the tween to be here.
    /// </summary>
    static SceneObject Lever(Color color, float knobX) => Group("",
        new Plate(Styles.Pill(color), 68, 36),
        new Plate(Styles.Candy(Palette.Paper, PlateStyle.Round, 3) with { Glint = false }, 38, 40).At(knobX, 1)
            .With(new TweenPosition(new Vector2(-knobX, 1), new Vector2(knobX, 1)) { Duration = 0.12f })).At(88, 2);
}
