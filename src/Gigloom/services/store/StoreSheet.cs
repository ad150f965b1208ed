/*
 * Asks the player to confirm or cancel a purchase on a sheet that slides up from the bottom. It
 * buys nothing itself: the buttons and Dismiss all end in Answer, which closes the sheet and hands
 * the choice to the callback given to Show.
 */
namespace Gigloom;

/// <summary>The embedded store's question, which says plainly that no money is taken.</summary>
public sealed class StoreSheet : SystemOverlay
{
    const float Height = 760;
    const float Width = 620;

    /// <summary>The sheet runs on below the screen, so that only its top corners show.</summary>
    const float Overhang = 60;

    Action<bool> answered = null!;

    /// <summary>
    /// The sheet is 820 high, 760 plus the overhang. On a screen 1280 high it comes to rest at (760
    /// - 1280 - 60) / 2 = -290, so its lower edge is at -700, 60 below the screen's edge at -640,
    /// and 760 stay visible.
    /// </summary>
    public static void Show(StoreProduct product, Action<bool> answered) =>
        Open(new StoreSheet { answered = answered }.Built(sheet =>
        [
            Cover(),
            new Fill(Palette.Dim.WithAlpha(0.5f), Screen.Size),
            sheet.Sheet(product, ShopTable.Datas.FirstOrDefault(row => row.InappID == product.Id))
                .With(new TweenPosition(new Vector2(0, -Height), new Vector2(0, (Height - Screen.Height - Overhang) / 2))
                {
                    Duration = 0.25f,
                    Ease = Ease.OutBack,
                }),
        ]));

    /// <summary>
    /// Closing the sheet counts as a refusal, so the caller still gets an answer.
    /// </summary>
    public override void Dismiss() => Answer(confirmed: false);

    /// <summary>
    /// The row may be null when no shop row has the product's id; the app icon and the bare id then
    /// stand in. The price comes from the product. The content is raised by 30, half the overhang,
    /// to centre it in the visible part.
    /// </summary>
    Plate Sheet(StoreProduct product, ShopData? row) =>
        new Plate(Styles.Paper with { Radius = 40 }, 700, Height + Overhang).Holding(
            Column(22,
                Row(12, Icon("app_icon", 64), Heading("Store_Title", 36)),
                Card(Width, 200,
                    Tile(Palette.Blue, 180, 164, Icon(row?.IconFileName ?? "app_icon", 150)).At(-204, 2),
                    Heading(size: 30).Reading(row?.name ?? product.Id).Wrapping(380, 84).From(-92, 36),
                    Amount(46).Tinted(Palette.Gold).Reading(product.LocalizedPrice).From(-92, -42)),
                new Plate(Styles.LitCard, Width, 190).Holding(
                    Icon("ui_heart", 76).At(-246, 4).Pulsing(),
                    Heading("Store_NoMoney", 28).Within(480).From(-192, 48),
                    Body("Store_NoMoneyDes", 22).Wrapping(480, 96).From(-192, -24)),
                Gap(4),
                Buttons(
                    Secondary("Common_Cancel", Dismiss, 290, 96).Named("CancelPurchase"),
                    Primary("Store_Confirm", () => Answer(confirmed: true), 290, 96).Named("ConfirmPurchase")))
            .At(0, Overhang / 2));

    void Answer(bool confirmed)
    {
        SoundController.Instance.EffectMainBTN();
        // Goes before the callback, so that an exception there cannot leave the sheet open.
        Object.Destroy();
        answered(confirmed);
    }
}
