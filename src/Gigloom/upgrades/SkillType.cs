namespace Gigloom;

/// <summary>The kinds of permanent boost: eleven buffs, then what a team buff can raise.</summary>
public enum SkillType
{
    AutoFusion,
    OfflineRewardRateUp,
    MusicianPurchaseTierUp,
    RareBoxRateUp,
    DoubleEvolutionFusion,
    Slogan,
    Bouquet,
    Panletter,
    FlowerEffect,
    LightEffect,
    FireEffect,
    TeamIncreaseGold,
    TeamIncreaseStick,
    TeamIncreaseFocus,
    None,
}
