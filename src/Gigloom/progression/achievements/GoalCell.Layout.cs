/*
 * Builds the row that achievements and quests share, and picks its picture. Template creates the
 * concrete cell and keeps its changing parts in fields, which Show and ShowProgress fill, so a
 * cell has to come from Template before it is shown. The claim button, the tick and the claim
 * effect stand in the same place, at the right end of the row.
 */
namespace Gigloom;

partial class GoalCell
{
    protected ClaimButton m_ClaimBtn = null!;

    /// <summary>The tick of a goal that has been paid for good.</summary>
    protected SceneObject m_Complete = null!;

    Plate m_card = null!;
    Sprite m_picture = null!;
    Label m_TitleName = null!;
    Label m_valueLabel = null!;
    ProgressBar m_progressBar = null!;
    Skeleton m_rewardEffect = null!;

    /// <summary>
    /// The new() constraint lets one layout serve both kinds of cell. The caller's colour only
    /// tints the tile behind the picture: violet for achievements, blue for quests.
    /// </summary>
    internal static T Template<T>(Color color) where T : GoalCell, new() => new T().Sized(SheetWidth, 116).Built(cell =>
    [
        cell.m_card = Card(SheetWidth, 116),
        Tile(color, 90, 90, cell.m_picture = Icon(size: 72)).At(-246, 2),
        cell.m_TitleName = Heading(size: 22).Wrapping(334, 54).From(-188, 22),
        cell.m_progressBar = Bar(Palette.Orange, 336, 32).At(-20, -26),
        cell.m_valueLabel = Amount(20).At(-20, -26),
        cell.m_ClaimBtn = new ClaimButton(cell.Click_RewardAchive, 126, 78, "Common_Claim").At(225, 2),
        cell.m_Complete = Icon("ui_check", 68).At(225, 2).PoppingIn().Hidden(),
        cell.m_rewardEffect = ClaimEffect().At(225, 2),
    ]);

    /// <summary>
    /// Also made for the claim-all button of the dialog. It stays hidden until Celebrate plays it.
    /// </summary>
    internal static Skeleton ClaimEffect() => new Skeleton("Effects/claim") { UseRealTime = true }.Hidden();

    /// <summary>
    /// A kind without a picture of its own gets the general achievement icon, so a new QuestType
    /// still shows something.
    /// </summary>
    static string PictureOf(QuestType kind) => kind switch
    {
        QuestType.MusicianPurchase => "portrait_2",
        QuestType.MusicianSell => "nav_sell",
        QuestType.MusicianFusion => "nav_quick_merge",
        QuestType.MusicianGain => "portrait_5",
        QuestType.MusicianRareGain => "ui_star",
        QuestType.MusicianPlay => "icon_type_singer",
        QuestType.StageStart => "nav_stage",
        QuestType.StageUpgradeGold => "gold_pile_1",
        QuestType.StageUpgradeStick or QuestType.GainStick => "shop_icon_stick",
        QuestType.StageUpgradeSlot => "icon_reward_slot",
        QuestType.UpgradeArtist => "upgrade_icon_artist_4",
        QuestType.UpgradeTeam => "team_badge_band",
        QuestType.UpgradeOther => "nav_upgrade",
        QuestType.SpeedUpPurchase => "nav_speed_up",
        QuestType.PlayerLevelUp => "ui_crown",
        QuestType.MergeSectionSlotPurchase => "cha_bottom_1",
        QuestType.GainGold => "gold_pile_3",
        QuestType.OpenMusicianBox => "icon_box_1",
        QuestType.RewardSponsor => "nav_sponsor",
        QuestType.HeartBallonTouch => "nav_heart",
        _ => "nav_achievement",
    };
}
