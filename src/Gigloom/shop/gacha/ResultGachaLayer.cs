namespace Gigloom;

/// <summary>All ten results of a draw, and the button for ten more.</summary>
public sealed class ResultGachaLayer : Component
{
    GachaResultCell[] resultCells = [];
    int m_price;

    public static ResultGachaLayer Template(Action done, Action more) => new ResultGachaLayer().Built(layer =>
    {
        var cells = layer.resultCells = Times(Gacha.SpecialDraws, i => GachaResultCell.Template().PoppingIn(i * 0.06f));
        return
        [
            Column(24, Row(10, cells[..3]), Row(10, cells[3..7]), Row(10, cells[7..])).AtPixel(360, 664),
            Buttons(
                Secondary("Common_OK", done, 250, 92),
                Offer.DiamondButton(() => layer.m_price, more, "CharacterGachaPopup_More", 310, 92)).AtPixel(360, 1206),
        ];
    });

    public void ShowLayer(IReadOnlyList<GachaResult> specials, int price)
    {
        m_price = price;
        Object.Active = true;
        foreach (var (cell, result) in resultCells.Zip(specials))
            cell.Show(result.Musician, result.IsNew);
    }
}
