/*
 * Builds the two forms of the card and fills the fields that the other half of the class writes
 * to. Card makes the dialog version with grade arrows, dots and reward button; Reveal makes the
 * full-screen version with stamp and audience. Both take figure, kind tag, texts and stats from
 * the same helpers, which assign their fields while the tree is being built. No data is shown yet:
 * sprites and texts stay provisional until one of the showing methods runs.
 */
namespace Gigloom;

partial class ProfileUI
{
    /// <summary>Where the figure of a full-screen card stands.</summary>
    internal static readonly Vector2 RevealFeet = Screen.FromTopLeft(360, 716);

    internal static readonly Vector2 RevealMiddle = Screen.FromTopLeft(360, 510);

    /// <summary>
    /// Built with the podium of team 0, which ShowLook replaces with that of the team shown.
    /// </summary>
    Sprite m_podium = null!;
    Skeleton Character = null!;
    ProfileMusicianSpineBtn SpineBtn = null!;
    Label MuzLang = null!;
    Label MuzName_eng = null!;
    Label Description = null!;
    SceneObject m_stats = null!;

    /// <summary>What only an artist has: stars, kind and the way through its grades.</summary>
    SceneObject RareObj = null!;

    StarRow GradeStarGrid = null!;
    Sprite TypeSprite = null!;
    Label TypeName = null!;

    /// <summary>
    /// Shares its box with m_stats; ShowLook activates one and hides the other.
    /// </summary>
    SceneObject LegendObj = null!;
    SceneObject mFireCrackerObj = null!;
    Label mLevel = null!;
    Label mBuffDes_1 = null!;
    Label mBuffDes_2 = null!;

    /// <summary>
    /// This and the nullable fields below exist in one form only: Stamp in Reveal, the others in
    /// Card. Code that serves both forms must test them for null.
    /// </summary>
    SceneObject? mNewSpirte;
    Skeleton? Stamp;
    RareGradeCell? m_gradeDown;
    RareGradeCell? m_gradeUp;
    ProfileRewardBtn? RewardScript;
    /// <summary>
    /// Set by Reveal alone; it lets OnUpdate play the cheering once.
    /// </summary>
    bool m_hasAudience;

    /// <summary>The card of the album, as wide as a dialog: with grade arrows and the collection reward.</summary>
    internal static ProfileUI Card(GaugeType type)
    {
        // The gauge type has to be set before Stats runs, since Stats hands it to the bars it
        // creates.
        var card = new ProfileUI { gaugeType = type };
        return card.With(new Stack(Axis.Vertical, 12)).Holding(
            Showcase(400,
                card.m_podium = Art(PodiumOf(0)).Scaled(1.9f).At(0, -132),
                card.mFireCrackerObj = Firecracker().Scaled(0.6f),
                card.Tappable(new Skeleton().Scaled(1.16f).At(0, -126)),
                card.RareObj = Group("Rare",
                    card.Kind().At(-176, 168),
                    card.GradeStarGrid = new StarRow(38).At(0, -164),
                    Row(6, Times(MusicianData.TopStarGrade, _ => ProfileRareGradeTabCell.Template())).UpTo(252, 172),
                    card.m_gradeDown = Arrow(card.Click_GradeDown, facing: -1).Named("GradeDown"),
                    card.m_gradeUp = Arrow(card.Click_GradeUp, facing: 1).Named("GradeUp")),
                card.mNewSpirte = Tag(Palette.Red, 34, Plain("Common_New", 20)).Rotated(-10).At(200, 110).Hidden()),
            card.Texts(height: 150, nameSize: 34, descriptionSize: 20),
            card.Stats(),
            card.RewardScript = ProfileRewardBtn.Template());
    }

    /// <summary>The card that presents a new musician on a full screen, from under its title down to y 1140.</summary>
    internal static ProfileUI Reveal(GaugeType type) => new ProfileUI { gaugeType = type, m_hasAudience = true }.Built(card =>
    [
        card.mFireCrackerObj = Firecracker().At(RevealMiddle),
        card.m_podium = RevealPodium(),
        card.Tappable(RevealFigure()),
        RevealPanel(316, Column(4, card.Texts(height: 140, nameSize: 40, descriptionSize: 21), card.Stats()).At(0, -10))
            .AtPixel(360, 976).PoppingIn(),
        card.RareObj = Group("Rare",
            card.Kind().AtPixel(112, 700),
            card.GradeStarGrid = new StarRow(66).AtPixel(360, 802).PoppingIn(0.2f)),
        card.Stamp = new Skeleton("Effects/stamp").AtPixel(610, 690).Hidden(),
    ]);

    internal static Skeleton RevealFigure() => new Skeleton().Scaled(1.72f).At(RevealFeet);

    internal static Sprite RevealPodium() => Art(PodiumOf(0)).Scaled(3).At(RevealFeet - new Vector2(0, 8));

    /// <summary>Framed paper, as wide as a dialog.</summary>
    internal static Plate RevealPanel(float height, ISceneNode content) =>
        new Plate(Styles.Frame, 612, height + 28).Holding(new Plate(Styles.Paper, 584, height), content);

    internal static string PodiumOf(int team) => $"stage_slot_{((Team)team).Lower()}";

    static Skeleton Firecracker() => new Skeleton("Effects/firecracker", autoplay: "animation").Hidden();

    /// <summary>
    /// Only the active look carries the tap handler, so a faded arrow does nothing. Facing is -1 or
    /// 1 and also picks the side: -1 puts the arrow at x -226.
    /// </summary>
    static RareGradeCell Arrow(Action tapped, int facing) => new RareGradeCell().At(facing * 226, -20).Built(arrow =>
    [
        arrow.ActiveObj = Round(Palette.Yellow, 64, tapped, Chevron(facing)),
        arrow.DeActiveObj = Chevron(facing).Faded(0.25f),
    ]);

    /// <summary>
    /// A facing of -1 becomes a negative horizontal scale, which mirrors the right-pointing icon.
    /// </summary>
    static Sprite Chevron(int facing) => Icon("ui_chevron_right", 34).Scaled(facing, 1);

    /// <summary>
    /// Sets Character and SpineBtn to the same figure, so that looks and taps stay together. The
    /// figure runs on real time, as does the wait in the button's performance.
    /// </summary>
    ProfileMusicianSpineBtn Tappable(Skeleton figure)
    {
        Character = figure;
        Character.UseRealTime = true;
        return SpineBtn = ProfileMusicianSpineBtn.Around(figure);
    }

    Plate Kind() => Tag(Palette.DeepChrome, 40, TypeSprite = Icon(size: 32), TypeName = Plain(size: 19).Within(104));

    /// <summary>
    /// The description gets the height left after the name and 34 for the rest: 150 - 34 - 34 = 82
    /// on the album card, 140 - 40 - 34 = 66 on the full-screen one.
    /// </summary>
    Panel Texts(float height, float nameSize, float descriptionSize) => Box(DialogWidth, height, Column(4,
        MuzLang = Heading(size: nameSize),
        MuzName_eng = Note(size: 16),
        Description = Body(size: descriptionSize).Wrapping(DialogWidth, height - nameSize - 34)));

    Panel Stats() => Box(DialogWidth, 122,
        m_stats = GaugeUI.CardBars(gaugeType, DialogWidth - 16),
        LegendObj = Column(6,
            mLevel = Heading(size: 26),
            mBuffDes_1 = Heading(size: 21),
            mBuffDes_2 = Heading(size: 21)).Hidden());
}
