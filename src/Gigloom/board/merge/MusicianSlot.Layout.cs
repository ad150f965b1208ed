/*
 * Builds the cell's scene objects and decides which of them show for its present state. Template
 * creates the tree once and fills the fields that the rest of the class draws with; Resize then
 * gives the card and touch area their size. After that, RefreshCard and RefreshGrade derive what
 * is visible from isLock, m_Box and m_musician, so those must be set before either runs.
 */
namespace Gigloom;

partial class MusicianSlot
{
    /// <summary>The room that a cell's content is drawn for. It is scaled to fit the card.</summary>
    static readonly Vector2 ContentSize = new(104, 132);

    /// <summary>
    /// Shared by the figure, the box, the plate and the effects, so that they line up; moving it
    /// moves them together.
    /// </summary>
    static readonly Vector2 Feet = new(0, -41);
    /// <summary>
    /// Tints the figure that stays in the cell when onDrag starts a drag.
    /// </summary>
    static readonly Color InactiveColor = Color.Hex(0x6A55B0).WithAlpha(0.6f);
    static readonly PlateStyle IdleCard = CellCard(0xB0A0E8, 0xC9BCF5, 0x8A74CC);
    static readonly PlateStyle LiveCard = CellCard(0xFFD8F0, 0xF5A8DC, 0xD66BB4);
    static readonly PlateStyle LockedCard = CellCard(0x5A4898, 0x4A3886, 0x33246A);

    /// <summary>
    /// This and the fields below stay null until Template has built the cell, so a slot made with a
    /// bare constructor cannot be shown.
    /// </summary>
    TouchArea m_touch = null!;
    Plate m_card = null!;
    SceneObject m_content = null!;
    SceneObject m_emptyMark = null!;
    SceneObject LockObj = null!;
    Sprite Plate = null!;
    Skeleton m_characterSpine = null!;
    Skeleton m_BoxSpine = null!;
    Skeleton m_PlayingSpine = null!;
    Skeleton m_mergeEffectSpine = null!;
    Skeleton m_appearEffectSpine = null!;
    Skeleton m_SlopOpenEffectSpine = null!;
    SceneObject playing = null!;
    SceneObject m_levelBadge = null!;
    Label m_level = null!;
    SceneObject Gradegrid = null!;
    StarRow Stars = null!;
    Sprite ArtistType = null!;
    DoubleUpObj DoubleText = null!;
    TweenZoom m_pop = null!;

    /// <summary>How large the cell's content is drawn on the screen.</summary>
    public Vector2 FigureScreenScale => m_content.ScreenScale;

    /// <summary>Makes the card so large, and fits the content into it.</summary>
    public void Resize(Vector2 size)
    {
        // Takes the full size, while the card is drawn 5 smaller each way and leaves a gap between
        // neighbours.
        m_touch.Size = size;
        m_card.Size = Vector2.Round(size) - new Vector2(5);

        // The tighter side decides, so nothing is stretched. A size of 156 x 132 gives min(1.5, 1)
        // = 1.
        var fit = Math.Min(size.X / ContentSize.X, size.Y / ContentSize.Y);
        // Half the card in the content's own units, since the marks below are scaled with it. At
        // 156 x 132 it is (78, 66), which puts the level badge at (-58, -46); on a wider card the
        // marks move out with the edges.
        var corner = size / fit / 2;
        m_content.Scaled(fit);
        m_levelBadge.At(20 - corner.X, 20 - corner.Y);
        ArtistType.At(18 - corner.X, corner.Y - 18);
        playing.At(corner.X - 28, corner.Y - 15);
    }

    /// <summary>A musician's figure, as it stands around the middle of a cell.</summary>
    internal static Skeleton Figure() => new Skeleton().At(Feet).Scaled(0.42f);

    /// <summary>
    /// Statements before the list create what the list or later calls refer to: m_pop must exist
    /// before the figure takes it, and m_BoxSpine before it is placed among the content.
    /// </summary>
    internal static MusicianSlot Template(int index) => new MusicianSlot { SlotIndex = index }.Named($"Cell{index}").Built(slot =>
    {
        // Starts with no area and hidden: Resize gives it a size, and Show(type, teamid, Lock)
        // makes the cell active.
        slot.With(slot.m_touch = new TouchArea(0, 0) { Clicked = slot.onClick }).Hidden();
        slot.m_touch.Dragged += _ => slot.onDrag();
        // Disabled so that the figure does not pop when built; Celebrate restarts it.
        slot.m_pop = new TweenZoom(0.4f, 1) { Ease = Ease.OutBack, Enabled = false };
        slot.m_BoxSpine = new Skeleton("Effects/box", "1").At(Feet).Hidden();
        slot.m_BoxSpine.Signalled += _ => SoundController.Instance.EffectBox();

        return
        [
            slot.m_card = new Plate(IdleCard, 0, 0),
            slot.m_content = Group("",
                slot.m_emptyMark = Art("board_cell_empty"),
                slot.LockObj = Group("Lock",
                    Icon("ui_lock", 52).At(0, 14),
                    Row(2, Icon(DiamondIcon, 24), Amount(19).Reading($"{UnLockMergeSlotPopup.Price}")).At(0, -34)),
                slot.Plate = Art("plate_basic").At(Feet.X, Feet.Y - 2),
                slot.m_PlayingSpine = new Skeleton("Effects/playing", autoplay: "animation").At(Feet).Hidden(),
                slot.m_BoxSpine,
                slot.m_characterSpine = Figure().With(slot.m_pop).Hidden(),
                slot.m_levelBadge = new Plate(Styles.Tile(Palette.Purple, PlateStyle.Round), 31, 31)
                    .Holding(slot.m_level = Amount(17)).Hidden(),
                slot.Gradegrid = Tag(Palette.DeepChrome, 16, slot.Stars = new StarRow(14)).At(0, -54).Hidden(),
                slot.ArtistType = Icon(size: 26).Hidden(),
                slot.playing = Tag(Palette.Red, 19, Plain("Board_Live", 13).Within(42)).Hidden(),
                slot.m_mergeEffectSpine = Flourish("Effects/merge"),
                slot.m_appearEffectSpine = Flourish("Effects/appear"),
                slot.m_SlopOpenEffectSpine = Flourish("Effects/slot_open")),
            slot.DoubleText = new DoubleUpObj { Delaytime = 0.9f }.Hidden().Holding(
                Caption("Board_DoubleUp", 24).Tinted(Palette.Positive).Within(130)
                    .With(new TweenPosition(new(0, 10), new(0, 60)) { Duration = 0.6f, Ease = Ease.Out })),
        ];
    });

    static PlateStyle CellCard(uint top, uint bottom, uint edge) =>
        new(Color.Hex(top), Color.Hex(bottom), 14) { Outline = (1.5f, Color.Hex(edge)) };

    /// <summary>An effect that plays over the neighbouring cells too, and hides when it is over.</summary>
    static Skeleton Flourish(string name)
    {
        var effect = new Skeleton(name) { UseRealTime = true }.At(Feet).AtDepth(Depths.Carried - 1).Hidden();
        // Hides itself when done, so whoever plays it must make it active again first.
        effect.Completed += _ => effect.SetActive(false);
        return effect;
    }

    void RefreshCard()
    {
        // The lock outranks the musician's status, and only a performing musician gets the live
        // card.
        m_card.Style = isLock ? LockedCard : m_musician is { Status: MusicianStatus.Play } ? LiveCard : IdleCard;
        LockObj.Active = isLock;
        // A box counts as content, so a boxed cell shows the plate and no empty mark. A locked
        // cell with nothing in it shows the lock alone.
        m_emptyMark.Active = isEmpty && !isLock;
        Plate.SetActive(!isEmpty);
    }

    void RefreshGrade()
    {
        // Null for an empty or boxed cell: the patterns below then fail, which hides the badge,
        // stars and type icon, and the text becomes empty.
        var data = m_musician?.Data;
        m_levelBadge.Active = data is { Type: GradeType.Normal };
        // A trainee's id doubles as its level, 1 to 10. An artist gets its id here too, but the
        // badge is hidden.
        m_level.Text = $"{data?.id}";
        Gradegrid.Active = data is { StarGrade: > 0 };
        Stars.Count = data?.StarGrade ?? 0;
        ArtistType.SetActive(data is { Type: GradeType.Rare });
        if (data is { Type: GradeType.Rare })
            ArtistType.SpriteName = string.Format(C_MusicianType, data.muztype);
    }
}
