/*
 * Lists the rows of five skills in a scroller that slides in by itself. It takes the full
 * PageHeight, because the stick balances show only above the Artist and Team tabs.
 */
namespace Gigloom;

/// <summary>The Other tab: the buffs that work off stage.</summary>
public sealed class OtherSection() : TabSection(UpgradeSetctionType.Other, slides: true)
{
    internal static OtherSection Template() =>
        new OtherSection().Holding(Scroller(SheetWidth + 20, PageHeight, Rows()).Named("List"));

    internal static Stack Rows() => SupportMusicianCell.Rows(UpgradeSetctionType.Other,
        SkillType.MusicianPurchaseTierUp,
        SkillType.RareBoxRateUp,
        SkillType.AutoFusion,
        SkillType.OfflineRewardRateUp,
        SkillType.DoubleEvolutionFusion);
}
