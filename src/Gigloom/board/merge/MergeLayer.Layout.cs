namespace Gigloom;

partial class MergeLayer
{
    /// <summary>Columns by rows. <see cref="Error"/> is no fault: it is the six by three grid with every cell open.</summary>
    public enum SlotState { TwobyTwo, ThreebyTwo, FourbyTwo, FivebyTwo, SixthbyThree, Error }

    public const float CellWidth_1 = 117;
    public const float CellHeight_1 = 132.6f;
    public const float CellWidth_2 = 99.8f;
    public const float CellHeight_2 = 136.9f;

    const int columnLimit_2 = 6;
    const float SmallCellScale = 0.85f;

    /// <summary>How far a cell's card may be drawn out of shape to fill the board.</summary>
    const float MostStretch = 1.36f;

    static readonly Vector2 Area = new(586, 358);
    static readonly PlateStyle ComingCell = new(Palette.Chrome.WithAlpha(0.14f), 14);

    /// <summary>The team's logo, in the margins that the smallest grid leaves.</summary>
    SceneObject m_emblems = null!;

    /// <summary>Faint cards that complete the last row, where cells will open later.</summary>
    Plate[] m_comingCells = [];

    public SlotState State
    {
        get;
        set
        {
            field = value;
            ChangeGridState(value);
        }
    }

    /// <summary>Takes the grid that suits so many cells.</summary>
    public void SettingSlotcountState(int cells) => State = cells switch
    {
        <= 4 => SlotState.TwobyTwo,
        <= 6 => SlotState.ThreebyTwo,
        <= 8 => SlotState.FourbyTwo,
        <= 10 => SlotState.FivebyTwo,
        <= 18 => SlotState.SixthbyThree,
        _ => SlotState.Error,
    };

    public void ChangeGridState(SlotState state)
    {
        var large = state < SlotState.SixthbyThree;
        m_grid.Columns = large ? (int)state + 2 : columnLimit_2;
        m_grid.CellSize = large ? new(CellWidth_1, CellHeight_1) : new(CellWidth_2, CellHeight_2);
        m_grid.SkipsHidden = large;
        m_grid.At(4, large ? 19 : -7).Arrange();
        FillBoard(large ? 1 : SmallCellScale);
    }

    internal static MergeLayer Template(Team team) =>
        new MergeLayer { Type = team == Team.BASIC ? GradeType.Normal : GradeType.Rare }.Named($"{team}").Built(layer =>
        {
            layer.SetActive(team == Team.BASIC);
            layer.m_slots = [.. Enumerable.Range(0, Config.MAX_MERGELAYER_SLOT_COUNT).Select(MusicianSlot.Template)];
            return
            [
                Group("", layer.m_comingCells = Times(columnLimit_2 - 1, _ => new Plate(ComingCell, 0, 0).Hidden())),
                layer.m_grid = new Grid(2, CellWidth_1, CellHeight_1).Holding(layer.m_slots),
                layer.m_emblems = Group("", Emblems(team).At(-254, 0), Emblems(team).At(254, 0)).Faded(0.5f),
            ];
        });

    static Stack Emblems(Team team) =>
        Column(36, Icon($"icon_stick_{team.Lower()}", 46), Icon($"team_logo_{team.Lower()}", 64), Icon("ui_note_double", 40));

    // The rows in use are stretched over the board. Each cell undoes the stretch, so that only its card changes shape.
    void FillBoard(float cellScale)
    {
        var shown = Math.Min(m_slotcount, m_slots.Length);
        var rows = MathF.Ceiling(shown / (float)m_grid.Columns);
        var used = m_grid.CellSize * new Vector2(m_grid.Columns, Math.Max(1, rows));
        var fit = Math.Min(Area.X / used.X, Area.Y / used.Y);
        var stretch = Vector2.Min(Area / used, new Vector2(fit * MostStretch));

        Object.Scale = stretch;
        Object.Position = -stretch * (m_grid.Object.Position + new Vector2(0, (m_grid.Height - used.Y) / 2));
        m_emblems.At(m_grid.Object.Position).Scaled(1 / stretch.X, 1 / stretch.Y).Active = m_grid.Columns == 2;
        foreach (var slot in m_slots)
        {
            slot.Object.Scale = new Vector2(cellScale * fit) / stretch;
            slot.Resize(m_grid.CellSize / slot.Object.Scale);
        }

        var spare = rows * m_grid.Columns - shown;
        var lastCell = m_grid.Object.Position + new Vector2(used.X, m_grid.Height - 2 * used.Y) / 2
            + m_grid.CellSize * new Vector2(-0.5f, 0.5f);
        foreach (var (i, card) in m_comingCells.Index())
        {
            card.At(lastCell.X - i * m_grid.CellSize.X, lastCell.Y).Scaled(1 / stretch.X, 1 / stretch.Y).SetActive(i < spare);
            card.Size = Vector2.Round(m_grid.CellSize * stretch) - new Vector2(6);
        }
    }
}
