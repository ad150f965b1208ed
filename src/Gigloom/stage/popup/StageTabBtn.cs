/*
 * Draws one tab and reports taps on it. A tap goes to the popup's Click_Tab, which raises
 * OnStageTab; each enabled tab then compares the number with its own position and opens or closes
 * itself. No tab needs to know the others, but their order under the parent must match the stage
 * ids.
 */
namespace Gigloom;

/// <summary>One stage's tab. Its place among its siblings is the stage's id.</summary>
public sealed class StageTabBtn : Component
{
    const string TabSelectName = "stage_frame_tab_on";
    const string TabDeSelectName = "stage_frame_tab_off";
    const float Width = 113;
    const float Height = 66;

    StagePopup m_StagePopup = null!;
    SceneObject SelectLabel = null!;
    SceneObject DeselectLabel = null!;
    TouchArea mcollider = null!;
    Sprite sprite = null!;

    public int Teamid => Object.SiblingIndex;

    public void OnClick()
    {
        SoundController.Instance.EffectMainBTN();
        m_StagePopup.Click_Tab(Teamid);
    }

    public void ClickTab(int num) => ChangeTab(num == Teamid);

    public void ChangeTab(bool active)
    {
        (SelectLabel.Active, DeselectLabel.Active) = (active, !active);
        // The open tab takes no touches, so tapping it again neither plays the sound nor redraws
        // the page.
        mcollider.Interactable = !active;
        sprite.SpriteName = active ? TabSelectName : TabDeSelectName;
        // Must follow the change of SpriteName, from which SetPosition tells whether the tab is
        // open.
        SetPosition(sprite);
    }

    /// <summary>Stands the tab's picture on the paper's edge; the open tab is taller and runs into it.</summary>
    public void SetPosition(Sprite sprite)
    {
        var isOpen = sprite.SpriteName == TabSelectName;
        // An open tab is 66 high at 0, a closed one 56 high at -2.
        sprite.Height = isOpen ? Height : Height - 10;
        sprite.Object.Y = isOpen ? 0 : -2;
    }

    /// <summary>
    /// Both logos are built visible. The first tab event, raised when the popup receives its data,
    /// leaves one of them showing.
    /// </summary>
    internal static StageTabBtn Template(StagePopup popup, Team team)
    {
        var tab = new StageTabBtn { m_StagePopup = popup };
        return tab.Named($"{team}").With(tab.mcollider = new TouchArea(Width, Height) { Clicked = tab.OnClick }).Holding(
            tab.sprite = new Sprite(TabDeSelectName, Width, Height),
            tab.SelectLabel = Icon($"team_logo_{team.Lower()}", 50).At(0, 1),
            tab.DeselectLabel = Icon($"team_logo_{team.Lower()}_off", 40).At(0, -3));
    }

    protected override void OnEnable() => StagePopup.OnStageTab += ClickTab;

    protected override void OnDisable() => StagePopup.OnStageTab -= ClickTab;
}
