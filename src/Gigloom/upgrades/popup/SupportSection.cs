/*
 * Stacks two groups of skill rows in one scroller, each under a divider with its own text. Both
 * groups scroll together and slide in with the section.
 */
namespace Gigloom;

/// <summary>The Support tab: what the fans bring, and the buffs of their three skills.</summary>
public sealed class SupportSection() : TabSection(UpgradeSetctionType.Support, slides: true)
{
    /// <summary>
    /// Uses the full PageHeight, without the StickViewHeight that the Artist tab subtracts, as no
    /// stick balances show here.
    /// </summary>
    internal static SupportSection Template() =>
        new SupportSection().Holding(Scroller(SheetWidth + 20, PageHeight, Groups()).Named("List"));

    internal static Stack Groups() => Column(8,
        Divider("ui_heart", Plain("UpgradeSupport_Des1", 23)),
        SupportMusicianCell.Rows(UpgradeSetctionType.Support, SkillType.Slogan, SkillType.Bouquet, SkillType.Panletter),
        Divider("ui_sparkle", Plain("UpgradeSupport_Des2", 23)),
        SupportMusicianCell.Rows(UpgradeSetctionType.Support,
            SkillType.FlowerEffect, SkillType.LightEffect, SkillType.FireEffect));
}
