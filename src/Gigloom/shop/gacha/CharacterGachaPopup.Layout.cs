/*
 * Builds the draw popup's screen and keeps the nodes that the other half of the class switches
 * between. It has three stages: the shaking machine, the reveal of one musician at a time, and the
 * results layer. Only the opening is visible at first; Open and ShowResults move on from there.
 */
namespace Gigloom;

partial class CharacterGachaPopup
{
    Label m_title = null!;
    SceneObject m_opening = null!;
    Sprite m_machine = null!;
    /// <summary>
    /// Parent of the entrance and flash effects as well as the profile, so it must be active before
    /// they are played.
    /// </summary>
    SceneObject m_reveal = null!;
    Skeleton EffectSpine = null!;
    ProfileUI mProfile = null!;
    TweenZoom PopupAnimation = null!;
    Sprite m_newStamp = null!;
    Skeleton m_entrance = null!;
    Skeleton m_flash = null!;
    /// <summary>
    /// Stands outside m_reveal, so it can go on falling over the results once the reveal is hidden.
    /// </summary>
    Skeleton m_confetti = null!;
    /// <summary>
    /// Sits at the same spot as SpecialObj; Open shows one of the two according to the draw's type.
    /// </summary>
    CandyButton BasicGachaObj = null!;
    Stack SpecialObj = null!;
    Label m_counter = null!;
    ResultGachaLayer resultLayer = null!;

    /// <summary>
    /// The cover lets a tap skip the rattle by calling Open. The machine's zoom lasts
    /// RattleSeconds, the same time that the Rattle routine waits, so it reaches full size just as
    /// the reveal begins.
    /// </summary>
    [PopupTemplate(PopupType.CharacterGachaPopup)]
    internal static SceneObject Template() => FullScreen<CharacterGachaPopup>("reveal_bg", popup =>
    [
        popup.m_opening = Group("Opening",
            Cover(popup.Open),
            Icon("ui_glow_warm", 760).At(ProfileUI.RevealMiddle).Pulsing(1.2f, 0.25f),
            popup.m_machine = Icon(size: 480).At(ProfileUI.RevealMiddle).With(
                new TweenRotation(-6, 6) { Duration = 0.07f, Ease = Ease.InOut, Repeat = Tween.Repetition.PingPong },
                new TweenZoom(0.9f, 1.25f) { Duration = RattleSeconds })),
        popup.m_confetti = Actor("Effects/confetti", SpineEffectManager.EffectAnimation).Hidden(),
        popup.m_reveal = Group("Reveal",
            popup.EffectSpine = Effect("gacha"),
            Group("",
                popup.mProfile = ProfileUI.Reveal(GaugeType.Profile),
                popup.m_newStamp = NewStamp(116).AtPixel(610, 690).Pulsing())
                .With(popup.PopupAnimation = new TweenZoom(0.7f, 1) { Ease = Ease.OutBack }),
            popup.m_entrance = Effect("appear_large"),
            popup.m_flash = Effect("merge_large"),
            popup.BasicGachaObj = Primary("Common_OK", popup.OnClickOK, 260, 92).AtPixel(360, 1206),
            popup.SpecialObj = Buttons(
                Secondary("Common_Skip", popup.Click_Skip, 210, 92),
                Box(90, 0, popup.m_counter = Amount(30)),
                Primary("CharacterGachaPopup_Next", popup.Click_Next, 260, 92)).AtPixel(360, 1206)).Hidden(),
        popup.resultLayer = ResultGachaLayer.Template(popup.OnClickOK, popup.Click_MoreGacha).Hidden(),
        Ribbon(popup.m_title = Title(), Palette.Pink, 400).Scaled(1.25f).AtPixel(360, 112),
    ]);

    /// <summary>
    /// Runs on real time, as the rattle's wait does, and is centred where the profile appears.
    /// </summary>
    static Skeleton Effect(string name) => new Skeleton($"Effects/{name}") { UseRealTime = true }.At(ProfileUI.RevealMiddle);
}
