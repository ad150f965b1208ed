namespace Gigloom;

/// <summary>The Support tab: what the fans bring, and the buffs of their three skills.</summary>
public sealed class SupportSection() : TabSection(UpgradeSetctionType.Support, slides: true)
{
    internal static SupportSection Template() =>
        new SupportSection().Holding(Scroller(SheetWidth + 20, PageHeight, Groups()).Named("List"));

    internal static Stack Groups() => Column(8,
        GroupTag("UpgradeSupport_Des1", "ui_heart"),
        SupportMusicianCell.Rows(UpgradeSetctionType.Support, SkillType.Slogan, SkillType.Bouquet, SkillType.Panletter),
        GroupTag("UpgradeSupport_Des2", "ui_sparkle"),
        SupportMusicianCell.Rows(UpgradeSetctionType.Support,
            SkillType.FlowerEffect, SkillType.LightEffect, SkillType.FireEffect));

    static Panel GroupTag(string key, string icon) => Box(SheetWidth, 42,
        new Plate(new PlateStyle(Palette.Board, PlateStyle.Round), SheetWidth, 4),
        Tag(Palette.Purple, 36, Icon(icon, 24), Plain(key, 20)));
}
