namespace Gigloom;

partial class SupportMusicianCell
{
    const float Height = 168;
    const float PictureX = -232;
    const float TextX = -162;
    const float TextWidth = 310;
    const float WideTextWidth = 448;
    const float ButtonX = 223;
    const float ButtonY = -22;

    /// <summary>A row for each buff of a tab, in the order in which they unlock.</summary>
    internal static Stack Rows(UpgradeSetctionType tab, params SkillType[] kinds) => Column(8, kinds.Select(kind => Template(tab, kind)));

    static SupportMusicianCell Template(UpgradeSetctionType tab, SkillType kind)
    {
        var cell = new SupportMusicianCell { Tabtype = tab, skillType = kind };
        return cell.Named($"{kind}").Sized(SheetWidth, Height).With(new WalletWatcher(cell.ShowReach)).Holding(
            cell.card = Card(SheetWidth, Height),
            Tile(tab == UpgradeSetctionType.Support ? Palette.Pink : Palette.Blue, 118, 134, cell.IconSprite = Icon(size: 104).At(0, 3))
                .At(PictureX, 6),
            cell.LevelObj = LevelTag(out cell.LevelValue).At(PictureX, -60),
            Row(10, cell.Typename = Heading(size: 24).Within(210), cell.Descript_2 = Note(size: 14).Wrapping(228, 36).Pivoted(Pivots.Left))
                .From(TextX, 60),
            cell.Descript_1 = Heading(size: 17).Within(WideTextWidth).From(TextX, 31),
            cell.values = Column(3,
                Line(cell.IncreaseSprite = Icon(size: 28), cell.IncreaseName = Note(size: 17),
                    Step(out cell.CurrentValue, out cell.NextValue, 20)),
                cell.cooldown = Line(Icon("ui_clock", 24), Note("Upgrade_Cooldown", 17),
                    Step(out cell.CurrentValue_2, out cell.NextValue_2, 16)),
                cell.LangNotiLabel = Note("UpgradeSubscribe_Des4", 16).Within(TextWidth),
                cell.FillImg = Bar(Palette.Yellow, TextWidth, 16)).From(TextX, -27),
            cell.UnLockLevelNoti = Heading(size: 21).Tinted(Palette.Purple).Wrapping(TextWidth, 60).From(TextX, ButtonY),
            cell.UpgradeBtn = Price(GoldIcon, cell.Click_Enchant, "Upgrade_LevelUp", 136, 82).Named("LevelUp").At(ButtonX, ButtonY - 4),
            cell.SealUpgradeBtn = Seal(136, 82, cell.LockImg = Icon("ui_lock", 46).At(0, 3)).At(ButtonX, ButtonY - 4),
            cell.MaxObj = MaxMark(136, 70).At(ButtonX, ButtonY - 4).Hidden(),
            cell.UpgradeSpine = UpgradeEffect.Template().At(PictureX, 6));
    }

    static Panel Line(Sprite icon, Label name, Stack step) => Box(TextWidth, 28,
        icon.At(14 - TextWidth / 2, 0),
        name.Within(96).From(32 - TextWidth / 2, 0),
        step.UpTo(TextWidth / 2, 0));
}
