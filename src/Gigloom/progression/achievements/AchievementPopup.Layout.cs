/*
 * Builds the dialog's two pages, achievements and quests, under one tab strip. Template makes both
 * at once with empty columns and hides the quest page. SetActiveTab later shows the page whose
 * index in TabObject equals the tab number, and fills its column with cells.
 */
namespace Gigloom;

partial class AchievementPopup
{
    const float FooterHeight = 112;

    /// <summary>The pages, in the order of <see cref="AchieveTab"/>.</summary>
    SceneObject[] TabObject = [];

    Stack m_AchieveGrid = null!;
    Stack m_QuestGrid = null!;
    SceneObject m_noQuests = null!;
    Skeleton m_AllBtnrewardEffect = null!;

    public CandyButton m_ClaimAllBtn { get; private set; } = null!;

    [PopupTemplate(PopupType.AchievementPopup)]
    internal static SceneObject Template() => TabbedSheet<AchievementPopup>("Achievement_Title",
        _ => TabStrip(TabType.Achieve, ("Menu_Achievements", "nav_achievement"), ("Achievement_Quests", "ui_quest")),
        popup => popup.TabObject = [popup.AchievementPage(), popup.QuestPage().Hidden()],
        Palette.Orange);

    /// <summary>
    /// The list is 116 shorter than the page and centred 54 above its middle, so it ends 112 above
    /// the bottom edge, which leaves that strip to the claim-all footer.
    /// </summary>
    SceneObject AchievementPage() => Group("",
        Scroller(SheetWidth + 20, TabbedHeight - FooterHeight - 4, m_AchieveGrid = Column(8)).At(0, FooterHeight / 2 - 2),
        Group("",
            new Plate(Styles.Frame with { Radius = 22, Trim = default, Shadow = default }, SheetWidth + 33, FooterHeight + 4),
            m_ClaimAllBtn = Primary("Common_ClaimAll", Click_OnAllReward, width: 320),
            m_AllBtnrewardEffect = GoalCell.ClaimEffect()).At(0, (FooterHeight - TabbedHeight) / 2 + 1));

    SceneObject QuestPage() => Group("",
        Scroller(SheetWidth + 20, TabbedHeight - 8, m_QuestGrid = Column(8)),
        m_noQuests = Column(Icon("nav_achievement", 160), Body("QuestAllCompleteDesc")).Hidden());
}
