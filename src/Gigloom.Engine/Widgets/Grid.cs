namespace Gigloom.Engine;

/// <summary>Puts its children in cells of one size, row by row from the top left.</summary>
public sealed class Grid(int columns, float cellWidth, float cellHeight) : Container
{
    /// <summary>0 puts everything in one row.</summary>
    public int Columns { get; set => field = Changed(value); } = columns;

    public Vector2 CellSize { get; set => field = Changed(value); } = new(cellWidth, cellHeight);

    /// <summary>When false, an inactive child leaves its cell empty.</summary>
    public bool SkipsHidden { get; set => field = Changed(value); } = true;

    /// <summary>Whether a last row that is not full stands in the middle rather than at the left.</summary>
    public bool CentresLastRow { get; init; }

    protected override Vector2 Place()
    {
        var cells = Object.ChildList.FindAll(child => child.Active || !SkipsHidden);
        var across = Math.Max(1, Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count);
        var size = CellSize * new Vector2(Math.Min(across, cells.Count), (cells.Count + across - 1) / across);
        var corner = size * (Pivots.TopLeft - Pivot);

        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            var spare = CentresLastRow ? Math.Max(0, (row + 1) * across - cells.Count) : 0;
            cells[i].Position = corner + CellSize * new Vector2(column + 0.5f + spare / 2f, -row - 0.5f);
        }
        return size;
    }

    T Changed<T>(T value)
    {
        Invalidate();
        return value;
    }
}
