/*
 * Builds the rows of the Support and Other tabs, one per SkillType given to Rows. Template fixes
 * the cell's tab and kind and fills its node fields, which OnStart later uses to find the buff and
 * paint the row. Several nodes share one place, and the other half of the class shows the one that
 * fits: the price, the seal or the max mark at the button, and the values or the unlock notice
 * beside it.
 */
namespace Gigloom;

partial class SupportMusicianCell
{
    const float Height = 208;
    const float PictureX = -228;
    const float TextX = -152;
    const float TextWidth = 292;
    /// <summary>
    /// Wide lines run from -152 to 288, above the button. Beside it there is less room: the button,
    /// 138 wide around 221, begins at 152, and TextWidth ends a line at 140.
    /// </summary>
    const float WideTextWidth = 440;
    const float ButtonX = 221;
    const float ButtonY = -44;

    /// <summary>A row for each of these buffs.</summary>
    // A loop rather than a query, and ToString rather than an interpolation: the class library's generic code is not
    // compiled ahead for an enum of ours, and compiling it held up the frame in which the upgrades first opened.
    internal static Stack Rows(UpgradeSetctionType tab, params SkillType[] kinds)
    {
        var rows = new ISceneNode[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
            rows[i] = Template(tab, kinds[i]);
        return Column(8, rows);
    }

    static SupportMusicianCell Template(UpgradeSetctionType tab, SkillType kind)
    {
        var cell = new SupportMusicianCell { Tabtype = tab, skillType = kind };
        // The watcher is given ShowReach, which redraws only whether the price can be paid, not
        // the whole row.
        return cell.Named(kind.ToString()).Sized(SheetWidth, Height).With(new WalletWatcher(cell.ShowReach)).Holding(
            cell.card = Card(SheetWidth, Height),
            Tile(ColorOf(kind), 124, 166, cell.IconSprite = Icon(size: 114).At(0, 4)).At(PictureX, 9),
            cell.LevelObj = LevelTag(out cell.LevelValue, 21).At(PictureX, -73),
            cell.Typename = Heading(size: 27).Within(WideTextWidth).From(TextX, 76),
            cell.Descript_1 = Heading(size: 20).Within(WideTextWidth).From(TextX, 45),
            cell.Descript_2 = Note(size: 18).Within(WideTextWidth).From(TextX, 19),
            cell.values = Column(3,
                Line(cell.IncreaseSprite = Icon(size: 28), cell.IncreaseName = Note(size: 18),
                    Step(out cell.CurrentValue, out cell.NextValue, 20)),
                cell.cooldown = Line(Icon("ui_clock", 24), Note("Upgrade_Cooldown", 17),
                    Step(out cell.CurrentValue_2, out cell.NextValue_2, 16)),
                cell.LangNotiLabel = Note("UpgradeSubscribe_Des4", 16).Within(TextWidth),
                cell.FillImg = Bar(Palette.Yellow, TextWidth, 20)).From(TextX, ButtonY - 1),
            cell.UnLockLevelNoti = Heading(size: 21).Tinted(Palette.Purple).Wrapping(TextWidth, 60).From(TextX, ButtonY),
            cell.UpgradeBtn = Price(GoldIcon, cell.Click_Enchant, "Upgrade_LevelUp", 138, 88)
                .Named("LevelUp").At(ButtonX, ButtonY),
            cell.SealUpgradeBtn = Seal(138, 88, cell.LockImg = Icon("ui_lock", 46).At(0, 3)).At(ButtonX, ButtonY),
            cell.MaxObj = MaxMark(136, 70).At(ButtonX, ButtonY).Hidden(),
            cell.UpgradeSpine = UpgradeEffect.Template().At(PictureX, 6));
    }

    /// <summary>
    /// A kind without an arm of its own gets orange.
    /// </summary>
    static Color ColorOf(SkillType kind) => kind switch
    {
        SkillType.Slogan or SkillType.Panletter or SkillType.DoubleEvolutionFusion => Palette.Blue,
        SkillType.Bouquet or SkillType.FlowerEffect => Palette.Cyan,
        SkillType.LightEffect or SkillType.FireEffect or SkillType.OfflineRewardRateUp => Palette.Purple,
        SkillType.RareBoxRateUp => Palette.Pink,
        _ => Palette.Orange,
    };

    /// <summary>
    /// Positions count from the middle of the box: with 292 units the left edge is -146, the icon
    /// is centred at -132 and the name starts at -114, leaving 4 units after the icon.
    /// </summary>
    static Panel Line(Sprite icon, Label name, Stack step) => Box(TextWidth, 28,
        icon.At(14 - TextWidth / 2, 0),
        name.Within(92).From(32 - TextWidth / 2, 0),
        step.UpTo(TextWidth / 2, 0));
}
