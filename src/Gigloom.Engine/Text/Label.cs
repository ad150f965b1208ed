namespace Gigloom.Engine;

/// <summary>
/// Text, with <c>[RRGGBB]colour[-]</c> markup. Its size is that of what it prints, its lines are aligned to its pivot,
/// and it shrinks rather than outgrow its limits.
/// </summary>
public sealed class Label : Widget
{
    readonly TextLayout layout = new();
    readonly TextPicture picture;
    (Font Font, Script Script)? laidOutIn;
    Color paintedIn;
    string? whole;

    public Label(string text, float fontSize)
    {
        (Text, FontSize) = (text, fontSize);
        picture = new TextPicture(this, layout);
    }

    public string Text
    {
        get;
        set
        {
            Change(ref whole, null);
            Change(ref field, value);
        }
    } = "";

    public float FontSize { get; set => Change(ref field, value); }

    /// <summary>None follows <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    public Color? Outline { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Whether it starts a new line at <see cref="MaxWidth"/> before it shrinks.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>False for text that the player wrote, whose brackets are only brackets.</summary>
    public bool UsesMarkup { get; set => Change(ref field, value); } = true;

    /// <summary>The printed size. Setting it sets the limits.</summary>
    public override Vector2 Size
    {
        get => Layout.Size;
        set => (MaxWidth, MaxHeight) = (value.X, value.Y);
    }

    /// <summary>The font size after any shrinking.</summary>
    public float PrintedFontSize => Layout.FontSize;

    /// <summary>It is beyond its limits even at the smallest size that can be read.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The lines as they are printed, without markup.</summary>
    public IEnumerable<string> Lines => Layout.Lines.Select(line => Spell(line.Start, line.End));

    /// <summary>The text as the player reads it, without markup.</summary>
    public string PlainText => Spell(0, Layout.Letters.Count);

    TextLayout Layout
    {
        get
        {
            var setting = (Font: Font ?? Font.Default, Font.Script);
            if (laidOutIn != setting)
            {
                laidOutIn = setting;
                layout.Set(this, whole, setting.Font);
                Raster.Outdate(picture);
            }
            return layout;
        }
    }

    /// <summary>Shows the first characters of a text where they will stand once all of it is shown.</summary>
    public void ShowStartOf(string text, int length)
    {
        Text = text[..length];
        Change(ref whole, text);
    }

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        if (Layout.Letters.Count == 0)
            return;

        if (paintedIn != Color.WithAlpha(1))
        {
            paintedIn = Color.WithAlpha(1);
            Raster.Outdate(picture);
        }
        painter.Draw(picture, Matrix3x2.CreateTranslation(Box.Min.X, Box.Max.Y) * matrix, Color.White.WithAlpha(tint.A));
    }

    protected override void OnDestroy() => picture.Forget();

    string Spell(int start, int end) => string.Concat(layout.Letters[start..end].Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        laidOutIn = null;
        NotifyResized();
    }
}
