/*
 * Lists the events that can be reported to AddAchievementValue, which counts one only toward rows
 * of equal Type. AchievementData reads that Type from its table row.
 */
namespace Gigloom;

/// <summary>The events that achievements count.</summary>
public enum AchievementType
{
    MusicianPurchase,
    MusicianSell,
    MusicianFusion,
    MusicianGain,
    MusicianRareGain,
    MusicianPlay,
    StageStart,
    StageUpgradeGold,
    StageUpgradeStick,
    StageUpgradeSlot,
    UpgradeArtist,
    UpgradeTeam,
    UpgradeOther,
    SpeedUpPurchase,
    MergeSectionSlotPurchase,
    HeartBallonTouch,
    OpenMusicianBox,
    LegendGain,
    None,
}
