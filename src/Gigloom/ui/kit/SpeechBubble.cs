namespace Gigloom;

/// <summary>What somebody says, typed out under a tag with their name.</summary>
public sealed class SpeechBubble : Component
{
    const float Margin = 28;

    static readonly PlateStyle Sheet = Styles.Paper with
    {
        Radius = 30,
        Bottom = Palette.Paper,
        Outline = (4, Palette.Ink),
        Shadow = (7, Palette.Dim.WithAlpha(0.4f)),
    };

    /// <param name="tailX">Where below it the speaker stands; none when the speaker stands to its left.</param>
    public SpeechBubble(string nameKey, Color color, float width, float height, float? tailX)
    {
        var tail = Art("ui_speech_tail");
        var left = Margin - width / 2;
        Words = Heading(size: 28).Wrapping(width - 2 * Margin, height - 46).Pivoted(new Vector2(0, 1)).At(left, height / 2 - 32);
        this.PoppingIn().Holding(
            new Plate(Sheet, width, height),
            tailX is { } x ? tail.At(x, -height / 2 - 12) : tail.Rotated(-90).At(-width / 2 - 12, -height / 8),
            Tag(color, 38, Caption(nameKey, 22)).Named("Speaker").At(tailX > 0 ? width / 2 - 110 : 110 - width / 2, height / 2),
            Words.With(Typewriter));
    }

    public Label Words { get; }

    public PopupText Typewriter { get; } = new();

    public static SpeechBubble OfProducer(float width, float height, float? tailX) =>
        new("Story_Producer", Palette.Pink, width, height, tailX);

    /// <summary>Has it type a text as soon as it appears.</summary>
    public SpeechBubble Typing(string key)
    {
        Typewriter.LangCode = key;
        return this;
    }
}
