/*
 * Shows the widget samples with Scene set to null, each page handing one column of samples to
 * Show, which adds it to Scenes over a backdrop. Two pages also touch a control first, to show the
 * state that follows.
 */
using static Gigloom.Kit;

namespace Gigloom.Playtest;

/// <summary>The widgets that no screen shows.</summary>
sealed class WidgetPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        new("Widgets_Controls", player =>
        {
            Show(WidgetSamples.Controls(_ => { }));
            player.Tap("Header");
        }) { Scene = null },
        new("Widgets_Numbers", _ => Show(WidgetSamples.Numbers())) { Scene = null, Settle = 2 },
        new("Widgets_Lists", _ => Show(WidgetSamples.Lists())) { Scene = null, Settle = 3 },
        new("Widgets_Kit", player =>
        {
            Show(WidgetSamples.Kit());
            // Buttons names its group after the look, so this path picks the OK of the "Pressed"
            // row and not one of the other rows.
            player.Press("Pressed/OK");
        }) { Scene = null },
    ];

    static void Show(ISceneNode samples) =>
        Scenes.Add(Group("Widgets", new Fill(Palette.DeepChrome, Screen.Size), new Plate(Styles.Paper, 680, 1230), samples));
}
