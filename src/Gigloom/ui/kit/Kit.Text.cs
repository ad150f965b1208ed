namespace Gigloom;

partial class Kit
{
    /// <summary>White with an ink outline: text on colour.</summary>
    public static Label Caption(string key = "", float size = 22) =>
        new Label("", size) { Outline = Palette.Ink, MaxWidth = DialogWidth }.Showing(key);

    /// <summary>A number, as a rule beside its currency's icon.</summary>
    public static Label Amount(float size = 30) => Caption(size: size);

    /// <summary>One line in ink, on paper.</summary>
    public static Label Heading(string key = "", float size = 28) =>
        new Label("", size) { Color = Palette.Ink, MaxWidth = DialogWidth }.Showing(key);

    /// <summary>Running text in ink, as wide as a dialog.</summary>
    public static Label Body(string key = "", float size = 25) => Heading(key, size).Wrapping(DialogWidth);

    /// <summary>Small print on paper.</summary>
    public static Label Note(string key = "", float size = 19) => Body(key, size).Tinted(Palette.Muted);

    /// <summary>One line without an outline, on the dark.</summary>
    public static Label Plain(string key = "", float size = 18) => Heading(key, size).Tinted(Palette.White);

    /// <summary>Keeps a label on one line, shrinking it to a width.</summary>
    public static Label Within(this Label label, float width)
    {
        (label.MaxWidth, label.Wraps) = (width, false);
        return label;
    }

    /// <summary>Wraps a label at a width, shrinking it to a height.</summary>
    public static Label Wrapping(this Label label, float width, float height = float.PositiveInfinity)
    {
        (label.MaxWidth, label.MaxHeight, label.Wraps) = (width, height, true);
        return label;
    }

    /// <summary>Gives a label a text that is the same in every language: a number, a sign.</summary>
    public static Label Reading(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Puts a widget's left edge, and a label's lines, at a point.</summary>
    public static T From<T>(this T widget, float x, float y) where T : Widget => widget.Pivoted(Pivots.Left).At(x, y);

    /// <summary>Puts a widget's right edge, and a label's lines, at a point.</summary>
    public static T UpTo<T>(this T widget, float x, float y) where T : Widget => widget.Pivoted(Pivots.Right).At(x, y);

    static Label Showing(this Label label, string key) =>
        key.Length == 0 ? label : label.Reading(LangPack.Get(key)).With(new LangPackUI(key));
}
