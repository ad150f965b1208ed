namespace Gigloom;

/// <summary>What somebody says, typed out under a tag with their name.</summary>
public sealed class SpeechBubble : Component
{
    const float Margin = 28;

    static readonly PlateStyle Sheet = new(Palette.Paper, 30)
    {
        Outline = (4, Palette.Ink),
        Shadow = (7, Palette.Dim.WithAlpha(0.4f)),
    };

    readonly Label words;

    /// <param name="tail">The point of its edge that is nearest to the speaker.</param>
    public SpeechBubble(string nameKey, Color color, float width, float height, Vector2 tail)
    {
        var (outwards, turn) = Math.Abs(tail.X) >= width / 2 ? (new Vector2(Math.Sign(tail.X), 0), 90 * Math.Sign(tail.X))
            : tail.Y > 0 ? (Vector2.UnitY, 180)
            : (-Vector2.UnitY, 0);
        var tagX = tail.X > 0 ? width / 2 - 22 : 22 - width / 2;
        words = Heading(size: 29).Wrapping(width - 2 * Margin, height - 42).Pivoted(new Vector2(0, 1)).At(Margin - width / 2, 0);
        this.PoppingIn().Holding(
            new Plate(Sheet, width, height),
            Art("ui_speech_tail").Rotated(turn).At(tail + outwards * 12),
            Tag(color, 38, Caption(nameKey, 22)).At(tagX - Math.Sign(tagX) * 82, height / 2),
            words.With(Typewriter));
    }

    public PopupText Typewriter { get; } = new();

    public static SpeechBubble OfProducer(float width, float height, Vector2 tail) =>
        new("Story_Producer", Palette.Pink, width, height, tail);

    /// <summary>Sets a text, starting at the height from which it ends up centred once it has been typed.</summary>
    public SpeechBubble Saying(string text)
    {
        words.Text = text;
        words.Object.Y = words.Height / 2 - 5;
        return this;
    }
}
