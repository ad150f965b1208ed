/*
 * Chooses the team that the hall of fame shows. A tap raises the static OnSelect, on which
 * HallOfFame switches its cells and each enabled button swaps its lit and plain looks. The first
 * button raises it on start, so a team is chosen without a tap.
 */
namespace Gigloom;

/// <summary>One of the four team buttons of the hall of fame. Its place among its siblings says which.</summary>
public sealed class ProfileRareTabButton : Component
{
    public delegate void EventHandler(Team type);

    SceneObject SelectObj = null!;
    SceneObject DefaultObj = null!;

    public static event EventHandler? OnSelect;

    /// <summary>
    /// Counts on from IDOL, so the button at place 2 stands for Team.IDOL + 2. Name and logo come
    /// from the table row instead, so the rows have to follow the order of the enum.
    /// </summary>
    public Team TeamType => Team.IDOL + Object.SiblingIndex;

    public void OnClick() => OnSelect?.Invoke(TeamType);

    /// <summary>The first button selects itself.</summary>
    public void InitSetting()
    {
        if (TeamType == Team.IDOL)
            OnClick();
    }

    protected override void OnStart() => InitSetting();

    protected override void OnEnable() => OnSelect += Follow;

    protected override void OnDisable() => OnSelect -= Follow;

    void Follow(Team type) => (SelectObj.Active, DefaultObj.Active) = (type == TeamType, type != TeamType);

    internal static ProfileRareTabButton Template(TeamData team)
    {
        var button = new ProfileRareTabButton();
        return button.Named($"Fame{(Team)team.id}").With(new Button(140, 60, button.OnClick)).Holding(
            button.SelectObj = new Plate(Styles.Candy(Palette.OfTeam(team.id), 18, 5), 140, 60)
                .Holding(Icon(team.LogoFileName, 46).At(0, 2)).Hidden(),
            button.DefaultObj = new Plate(Styles.Socket, 140, 54).Holding(Icon($"{team.LogoFileName}_off", 40)));
    }
}
