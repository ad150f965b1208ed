/*
 * Builds a green button from an icon and a price, under a caption if the key isn't empty; Show
 * then sets the price, its colour and the muted state together.
 */
namespace Gigloom;

/// <summary>A button that shows what it costs.</summary>
public sealed class PriceButton : CandyButton
{
    public PriceButton(string icon, string key, float width, float height, Action tapped)
        : base(Palette.Green, width, height, tapped, [])
    {
        var hasCaption = key.Length > 0;
        var size = height * (hasCaption ? 0.29f : 0.37f);
        // At 200 by 100 with a caption, size is 29 and the icon 37.7, leaving the price 200 - 37.7
        // - 26 = 136.3 to shrink into.
        var price = Row(5, Currency = Icon(icon, size * 1.3f), Cost = Amount(size).Within(width - size * 1.3f - 26));
        Face.Holding(hasCaption ? Column(-1, Caption(key, height * 0.25f).Within(width - 24), price) : price);
    }

    public Sprite Currency { get; }

    public Label Cost { get; }

    /// <summary>Shows a price in full, greyed when the player cannot pay it.</summary>
    public void Show(long price, bool isAffordable = true) => Show($"{price:#,##0}", isAffordable);

    public void Show(string price, bool isAffordable = true)
    {
        Cost.Text = price;
        Cost.Color = isAffordable ? Palette.White : Palette.Short;
        // Equal flags mean the muted state is out of date; otherwise it is left unassigned.
        if (IsMuted == isAffordable)
            IsMuted = !isAffordable;
    }
}
