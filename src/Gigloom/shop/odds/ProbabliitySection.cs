namespace Gigloom;

/// <summary>One table of odds: a header, a row for each outcome, and the sum.</summary>
public sealed class ProbabliitySection : Component
{
    readonly ProbabilityTablePopup probabilityPoup;
    readonly int place;
    readonly Plate board;
    readonly Stack rows = Column(0);

    /// <param name="place">Which of the dialog's sets of odds it shows.</param>
    public ProbabliitySection(ProbabilityTablePopup popup, int place, float width)
    {
        (probabilityPoup, this.place) = (popup, place);
        this.With(board = new Plate(Styles.Socket, width, 0)).Holding(rows);
    }

    public void SetData()
    {
        if (probabilityPoup.Data.Datas.ElementAtOrDefault(place) is { } data)
            SettingData(rows, data);
    }

    public void SettingData(Stack grid, ProbabilityData data)
    {
        var last = data.ratings.Length + 1;
        for (var index = 0; index <= last; index++)
        {
            var row = new ProbabliltyTableCell(board.Width - 16);
            row.Show(index, index - 1, data, index == last);
            grid.Holding(row);
        }
        board.Height = grid.Height + 16;
    }
}
