namespace Gigloom;

partial class QuestUI
{
    const float BarWidth = 688;
    const float BarHeight = 46;

    SceneObject QuestFrame = null!;

    /// <summary>The golden bar of a quest that can be claimed. A tap anywhere on it claims.</summary>
    SceneObject m_RewardObj = null!;

    SceneObject m_running = null!;
    SceneObject m_ended = null!;
    Label MissionText = null!;
    ProgressBar Fillsprite = null!;
    Label m_counter = null!;

    /// <param name="openList">What a tap on the bar does while there is nothing to claim.</param>
    internal static QuestUI Template(Action openList) => new QuestUI().Built(bar =>
    [
        bar.QuestFrame = Group("",
            Strip("QuestList", Styles.Paper, openList),
            bar.m_RewardObj = Strip("QuestReward", Styles.Tile(Palette.Yellow) with { Gloss = 0.25f }, bar.Click_Reward).Hidden(),
            bar.m_running = Group("",
                bar.MissionText = Heading(size: 21).Wrapping(322, 42).From(-284, 0),
                bar.Fillsprite = Bar(Palette.Violet, 168, 32).At(128, 0),
                bar.m_counter = Amount(19).Within(154).At(128, 0),
                bar.RewardButton = new ClaimButton(bar.Click_Reward, 116, 42).At(279, 0)),
            bar.m_ended = Row(Icon("ui_crown", 32), Heading("QuestAllCompleteDesc", 21)).Hidden()),
        Pictured("ui_quest", 50, bar.Click_QuestImage).Named("QuestImage").At(-315, 2),
    ]);

    static Plate Strip(string name, PlateStyle style, Action tapped) =>
        new Plate(style with { Radius = 16 }, BarWidth, BarHeight)
            .With(new TouchArea(BarWidth, BarHeight) { Clicked = tapped }).Named(name);
}
