/*
 * Covers a poster with a sheet of text about a stick box. The sheet is built hidden; Open writes
 * the number of sticks into its labels, shows it and scrolls it into view, and a tap anywhere on
 * its plate calls Close.
 */
namespace Gigloom;

/// <summary>Says what a stick box holds. It covers its pack's poster until it is tapped.</summary>
public sealed class StickBoxInfo : Component
{
    Plate m_sheet = null!;
    Label[] mInfoLabels = [];

    public static StickBoxInfo Template(float height) => new StickBoxInfo().Hidden().Built(info =>
    [
        info.m_sheet = new Plate(Styles.Toast with { Radius = 22 }, SheetWidth, height)
            .With(new TouchArea(SheetWidth, height) { Clicked = info.Close }),
        Icon("ui_glow_warm", 220).At(PosterPictureX, 0),
        Icon("shop_icon_stick", 180).At(PosterPictureX, 0),
        Column(12, info.mInfoLabels =
        [
            Plain(size: 29).Tinted(Palette.Gold).Wrapping(360),
            Plain(size: 23).Wrapping(360),
            Plain(size: 23).Wrapping(360),
            Plain(size: 19).Tinted(Palette.Lilac),
        ]).At(PosterTextX - 6, 0),
    ]);

    public void Open(int sticks)
    {
        SoundController.Instance.EffectMainBTN();
        // The position of a label is also the number in its text key, 0 to 3, so reordering the
        // labels in Template moves the texts to other styles.
        foreach (var (i, label) in mInfoLabels.Index())
            label.Text = LangPack.Format($"ShopRewardItemCell_InfoLabel_{i}", $"{sticks:#,##0}");
        Object.Active = true;
        // Without a ScrollView above it the sheet still opens; only the scrolling is left out.
        Object.GetAbove<ScrollView>()?.Reveal(m_sheet);
    }

    public void Close()
    {
        SoundController.Instance.EffectMainBTN();
        Object.Active = false;
    }
}
