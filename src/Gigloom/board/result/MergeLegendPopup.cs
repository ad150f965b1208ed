/*
 * Runs the inherited Makeover whatever the musician's grade, unlike MergeAnimationPopup, which
 * branches on it. The rest is decoration passed to Layout: rays and fireworks behind the figure,
 * sparkles in front, centred on the same point as the shared effects.
 */
namespace Gigloom;

/// <summary>The grander result screen of the top grades.</summary>
public sealed class MergeLegendPopup : MergeResultPopup
{
    protected override string ResultKey => "MergeLegendPopup_Result";

    protected override void Fill() => Run(Makeover());

    [PopupTemplate(PopupType.MergeLegendPopup)]
    internal static SceneObject Template() => Layout<MergeLegendPopup>("MergeLegendPopup_Title", Palette.Orange,
        behind: _ => Group("",
            Rays(1300, Palette.Gold).Faded(0.7f),
            new Skeleton("Effects/gacha", "musician", autoplay: "animation"),
            new Skeleton("Effects/firecracker", autoplay: "animation")).At(ProfileUI.RevealMiddle),
        before: _ => new Skeleton("Effects/sparkles", autoplay: "animation").At(ProfileUI.RevealMiddle));
}
