/*
 * Builds the scene tree of the story: a backdrop, a speaker with speech bubbles for each side, a
 * hidden closing group, the skip button and a curtain. The builder fills the fields that the rest
 * of the class plays with, so the order of the keys given here is the order in which the lines are
 * spoken. All the bubbles start hidden and wait to be set active.
 */
namespace Gigloom;

partial class SynopUI
{
    [Template("Scenes/Synop_1")]
    internal static SceneObject Template() => UIManager.Root(new SynopUI().Built(story =>
    [
        Art("story_office_bg"),
        story.LeftObj = Side(SynopText.Type.Left, out story.LeftTexts,
            "Story_Producer_1", "Story_Producer_2", "Story_Producer_3"),
        story.RightObj = Side(SynopText.Type.Right, out story.RightTexts,
            "Story_Sponsor_1", "Story_Sponsor_2", "Story_Sponsor_3"),
        story.LastText = Group("LastLine",
            new Fill(Palette.Dim.WithAlpha(0.6f), Screen.Size),
            Rays(900, Palette.Yellow).Faded(0.6f).AtPixel(360, 860),
            Icon("ui_glow_warm", 640).AtPixel(360, 860),
            OnFloor(new Skeleton("Staff/producer", autoplay: "happy"), 360, 1110, 2.1f).PoppingIn(),
            SpeechBubble.OfProducer(660, 170, new Vector2(0, -85)).Saying(LangPack.Get("Story_Last")).AtPixel(360, 430)).Hidden(),
        story.mSkip = SkipButton(story.SkipSynop),
        story.Curtain(isDown: false),
    ]));

    /// <summary>
    /// The right side needs at least as many keys as the left, because NextPopSynopText indexes its
    /// array directly to answer a left line.
    /// </summary>
    static SceneObject Side(SynopText.Type side, out SceneObject[] lines, params string[] keys)
    {
        // Both sides' latest lines stay up together: the producer's above the two of them, the sponsor's below.
        var isProducer = side == SynopText.Type.Left;
        // An offset from the middle of the screen at 360, so the producer stands at 220 and the
        // sponsor at 480.
        var x = isProducer ? -140 : 120;
        var speaker = new Skeleton(isProducer ? "Staff/producer" : "Staff/sponsor", autoplay: "idle");
        lines = [.. keys.Select(Line)];
        return Group($"{side}", OnFloor(speaker, 360 + x, 1030, 1.35f), Group("Lines", lines).AtPixel(360, isProducer ? 572 : 1166));

        SceneObject Line(string key)
        {
            // The tail leans towards the speaker by 0.8 of the offset: -112 for the producer, 96
            // for the sponsor.
            var tail = new Vector2(x * 0.8f, isProducer ? -85 : 85);
            var bubble = isProducer
                ? SpeechBubble.OfProducer(660, 170, tail)
                : new SpeechBubble("Story_Sponsor", Palette.Blue, 660, 170, tail);
            var line = new SynopText { mType = side, Character = speaker, mPopupText = bubble.Typewriter, LangCodeDes = key };
            return bubble.Saying(LangPack.Get(key)).With(line).Hidden();
        }
    }
}
