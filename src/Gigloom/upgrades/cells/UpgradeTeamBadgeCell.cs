/*
 * Turns a tap on a team's badge into the selected team buff. ClickCell stores the buff in
 * TeamBuffManager before it raises the static OnTeamBadgeClick, so listeners can read the new
 * selection from there. Enabled cells listen too, and light their plate when the number sent is
 * their own.
 */
namespace Gigloom;

/// <summary>A badge of the Team tab. Its place among its siblings, counted from 1, is its team's id.</summary>
public sealed class UpgradeTeamBadgeCell : Component
{
    public delegate void EventHandler(int child);

    SceneObject SelectObj = null!;
    int childnum;

    public static event EventHandler? OnTeamBadgeClick;

    public void OnClick()
    {
        SoundController.Instance.EffectMainBTN();
        ClickCell();
    }

    public void ClickCell()
    {
        TeamBuffManager.Instance.SelectUpgradeTeamBuff = TeamBuffManager.Instance.GetTeamBuff(childnum + 1);
        OnTeamBadgeClick?.Invoke(childnum);
    }

    public void Click_Teambadge(int child) => SelectObj.Active = child == childnum;

    internal static Stack Strip() => Row(8, TeamTable.Datas.Select(Template));

    /// <summary>
    /// The index picks the team, so badges must stand in the order of the team ids, without gaps:
    /// index 2 asks for the buff of team 3.
    /// </summary>
    protected override void OnCreate() => childnum = Object.SiblingIndex;

    protected override void OnEnable() => OnTeamBadgeClick += Click_Teambadge;

    protected override void OnDisable() => OnTeamBadgeClick -= Click_Teambadge;

    /// <summary>
    /// Gives the tab a selection before any tap, without the button's sound.
    /// </summary>
    protected override void OnStart()
    {
        if (childnum == 0)
            ClickCell();
    }

    static UpgradeTeamBadgeCell Template(TeamData team)
    {
        const float width = 145, height = 104;
        var cell = new UpgradeTeamBadgeCell();
        return cell.Named($"Team_{team.id}").With(new Button(width, height, cell.OnClick)).Holding(
            Card(width, height),
            cell.SelectObj = new Plate(Styles.LitCard, width, height).Hidden(),
            Icon(team.BadgeIconFileName, 64).At(0, 14),
            Heading($"TeamType_Des{team.id}", 18).Within(width - 16).At(0, -31));
    }
}
