namespace Gigloom;

partial class Kit
{
    const float ButtonWidth = 250;
    const float ButtonHeight = 84;

    /// <summary>The green button that does what the dialog is for.</summary>
    public static CandyButton Primary(string key, Action tapped, float width = ButtonWidth, float height = ButtonHeight) =>
        Lettered(Palette.Green, key, tapped, width, height);

    /// <summary>The button that declines or leads elsewhere.</summary>
    public static CandyButton Secondary(string key, Action tapped, float width = ButtonWidth, float height = ButtonHeight) =>
        Lettered(Palette.Violet, key, tapped, width, height);

    public static CandyButton Lettered(
        Color color, string key, Action tapped, float width = ButtonWidth, float height = ButtonHeight) =>
        Candy(color, width, height, tapped, Caption(key, height * 0.37f).Within(width - 28)).NamedAfter(key);

    /// <summary>The blue button that pays with a video.</summary>
    public static CandyButton Video(string key, Action tapped, float width = ButtonWidth, float height = ButtonHeight) =>
        Candy(Palette.Blue, width, height, tapped, Row(
            Icon("ui_video", height * 0.52f),
            Caption(key, height * 0.32f).Wrapping(width - height * 0.52f - 36, height - 20))).Named("Video");

    /// <summary>A button that shows a price, under a small caption if it has a key.</summary>
    public static PriceButton Price(
        string icon, Action tapped, string key = "", float width = ButtonWidth, float height = ButtonHeight) =>
        new PriceButton(icon, key, width, height, tapped).Named("Price");

    /// <summary>A button of any colour, with anything on its face.</summary>
    public static CandyButton Candy(Color color, float width, float height, Action tapped, params IEnumerable<ISceneNode> face) =>
        new(color, width, height, tapped, face);

    /// <summary>A round button in a silver rim, as on the stage.</summary>
    public static Button Round(Color color, float size, Action tapped, params IEnumerable<ISceneNode> face) =>
        new Button(size, size, tapped).Holding(
        [
            new Plate(Rim, size, size),
            new Plate(Styles.Candy(color, PlateStyle.Round, 4) with { Outline = default, Shadow = default, Glint = false },
                size - 9, size - 9),
            .. face,
        ]);

    /// <summary>One of the round buttons at the edges of the stage, with a tag under its picture.</summary>
    public static Button StageButton(Color color, Action tapped, ISceneNode picture, params IEnumerable<ISceneNode> tag) =>
        Round(color, 68, tapped, picture, Tag(Palette.Night, 24, tag).Named("Tag").At(0, -36));

    /// <summary>A button that is only its picture. Its touch area is a little larger.</summary>
    public static Button Pictured(string spriteName, float size, Action tapped) =>
        new Button(size + 12, size + 12, tapped).Holding(Icon(spriteName, size));

    public static Button CloseButton(Action tapped) => Pictured("ui_close", 64, tapped).Named("Close");

    /// <summary>The row of buttons at the foot of a dialog.</summary>
    public static Stack Buttons(params IEnumerable<ISceneNode> buttons) => Row(20, buttons);

    static readonly PlateStyle Rim = new(Palette.White, Color.Hex(0xBDB0E8), PlateStyle.Round)
    {
        Outline = (3, Palette.Ink),
        Shadow = (5, Palette.Dim.WithAlpha(0.35f)),
    };

    /// <summary>"Common_Sell" makes a button that a test finds as "Sell".</summary>
    public static T NamedAfter<T>(this T node, string key) where T : ISceneNode => node.Named(key[(key.LastIndexOf('_') + 1)..]);
}
