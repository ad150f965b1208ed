/*
 * Lays out the dream concert and fills the fields that the rest of SynopLayer drives: effects,
 * captions, skip button and curtain. The background comes first and the curtain last, so that the
 * fade covers the whole scene.
 */
namespace Gigloom;

partial class SynopLayer
{
    /// <summary>
    /// IntroScene builds on this template too, so a change here also shows when the story is
    /// replayed.
    /// </summary>
    [Template("Scenes/Synop")]
    internal static SceneObject Template() => UIManager.Root(new SynopLayer().Built(story =>
    [
        Art("story_bg"),
        SynopMusicianObj.Template(GradeType.Legend, "legend_511", "default").AtPixel(360, 490).Scaled(0.85f).Bobbing(14, 1.4f),
        Performer(GradeType.Rare, "dj", "5", 150, 748, 0.98f),
        Performer(GradeType.Rare, "trumpeter", "5", 570, 748, 0.98f),
        Performer(GradeType.Rare, "drummer", "6", 360, 748, 0.98f),
        Performer(GradeType.Rare, "guitarist", "6", 130, 1000, 1.06f),
        Performer(GradeType.Rare, "keyboardist", "6", 590, 1000, 1.06f),
        Performer(GradeType.Rare, "singer", "7", 360, 1056, 1.2f),
        story.FlowerEffect = new Skeleton("Effects/flower", autoplay: "animation").AtPixel(360, 620).Scaled(1.5f).Hidden(),
        story.FireEffect = new Skeleton("Effects/fire", autoplay: "animation").AtPixel(360, 770).Scaled(1.1f).Hidden(),
        story.MakeNoise = new Skeleton("Effects/make_noise").Hidden(),
        Group("Captions", story.captions = [Narration("Story_Dream_1"), Narration("Story_Dream_2"), Narration("Story_Dream_3")]),
        story.mSkip = SkipButton(story.SkipSynop),
        story.Curtain(isDown: true),
    ]));

    /// <summary>
    /// Starts hidden, as Story shows the captions in turn. They share firstSec: 14 seconds over
    /// three captions is about 4.7 each.
    /// </summary>
    static SceneObject Narration(string key) => new Plate(Styles.Toast, 660, 124)
        .Holding(Caption(key, 32).Wrapping(600, 96)).AtPixel(360, 1190).PoppingIn().Hidden();
}
