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
            Column(18, Row(10, cells[..3]), Row(10, cells[3..7]), Row(10, cells[7..])).AtPixel(360, 648),

            // A finger still drumming on Next lands on OK, and one on Skip finds nothing to pay for yet.
            Primary("Common_OK", done, 260, 92).AtPixel(530, 1206),
            Group("",
                Offer.DiamondButton(() => layer.m_price, more, "CharacterGachaPopup_More", 310, 92),
                Balance().At(0, 74)).AtPixel(215, 1206).PoppingIn(0.8f),
        ];
    });

    public void ShowLayer(IReadOnlyList<Musician> specials, int Depth, int price)
    {
        m_price = price;
        Object.Active = true;
        foreach (var (cell, musician) in resultCells.Zip(specials))
            cell.Show(musician, Depth);
    }

    public void StampAsNew(IReadOnlyCollection<Musician> newcomers)
    {
        foreach (var cell in resultCells)
            cell.newSprite.SetActive(newcomers.Contains(cell.m_musician));
    }

    // The screen hides the wallet.
    static Plate Balance()
    {
        var amount = Plain(size: 20);
        return Tag(Palette.Night, 34, Icon(DiamondIcon, 26), amount)
            .With(new WalletWatcher(() => amount.Text = $"{Wealth.Instance.Diamond:#,##0}"));
    }
}
