namespace Gigloom;

/// <summary>One table of odds: a header, a row for each outcome, and the sum.</summary>
public sealed class ProbabliitySection : Component
{
    readonly Plate board;
    readonly Stack rows = Column(0);

    public ProbabliitySection(float width) => this.With(board = new Plate(Styles.Socket, width, 0)).Holding(rows);

    public void SettingData(ProbabilityData data)
    {
        var last = data.ratings.Length + 1;
        for (var index = 0; index <= last; index++)
        {
            var row = new ProbabliltyTableCell(board.Width - 16);
            row.Show(index, index - 1, data, index == last);
            rows.Holding(row);
        }
        board.Height = rows.Height + 16;
    }
}
