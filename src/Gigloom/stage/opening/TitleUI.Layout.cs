/*
 * Loads the language table, then builds the title screen from a backdrop, six performers, the
 * tagline, the logo and sparkles. The cover and the start button are both given SceneLoad, so a
 * touch on either one leaves the scene. That method belongs to the TitleUI instance made here,
 * which the builder receives as its argument.
 */
namespace Gigloom;

partial class TitleUI
{
    [Template("Scenes/Title")]
    internal static SceneObject Template()
    {
        // Before any label is made, since a restored backup may have brought another language.
        LangPack.LoadLocalTable("Langs");

        return UIManager.Root(new TitleUI().Built(title =>
        [
            Art("title_bg"),
            new Skeleton("Effects/confetti", autoplay: "animation"),
            Performer(GradeType.Rare, "dj", "1", 146, 724, 1.16f),
            Performer(GradeType.Rare, "trumpeter", "1", 574, 724, 1.14f),
            Performer(GradeType.Rare, "drummer", "1", 360, 724, 1.16f),
            Performer(GradeType.Rare, "guitarist", "1", 136, 1016, 1.2f),
            Performer(GradeType.Rare, "keyboardist", "1", 590, 1020, 1.2f),
            Performer(GradeType.Rare, "singer", "1", 360, 1062, 1.34f),

            Ribbon(Caption("Title_Tagline", 36), Palette.Violet, 540).AtPixel(360, 354).Scaled(0.8f),
            Art("logo").AtPixel(360, 212).Bobbing(8, 1.2f),
            Twinkle(52, 372, 40, 0.8f),
            Twinkle(300, 92, 26, 1.1f),
            Twinkle(672, 384, 34, 0.65f),

            Cover(title.SceneLoad),
            Group("", Lettered(Palette.Yellow, "Title_Start", title.SceneLoad, 380, 96)).AtPixel(360, 1192).Pulsing(1.05f, 0.6f),
            title.Curtain(isDown: false),
        ]));
    }

    /// <summary>
    /// Each sparkle is given its own pulse time, 0.8, 1.1 or 0.65, which keeps the three from
    /// pulsing in step.
    /// </summary>
    static Sprite Twinkle(float x, float y, float size, float seconds) =>
        Icon("ui_sparkle", size).Tinted(Color.Hex(0xFFF6B0)).AtPixel(x, y).Pulsing(0.45f, seconds);
}
