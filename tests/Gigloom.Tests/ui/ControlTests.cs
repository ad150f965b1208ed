/*
 * Checks the tab strip, the radio, check, switch and lock buttons, the drop-down and the page dots
 * by tapping them by name. Tabs report through TabButton.OnClickTab and the sample controls
 * through a callback, and both are collected in lists. Comparing a whole list in order also
 * exposes reports that are missing or doubled.
 */
namespace Gigloom.Tests;

public class ControlTests
{
    [Fact]
    public void A_tab_shows_only_its_page_and_a_second_tap_does_nothing() => Game.RunWithoutScene(Saves.Beginner, static player =>
    {
        var strip = Scenes.Add(Kit.TabStrip(TabType.Shop, ("Common_Cancel", "ui_star"), ("Common_Sell", "ui_star")));
        var pages = Kit.Times(2, _ => new PopupController().Built(page => [page.mContainer = new SceneObject()]));
        Scenes.Add(Kit.Group("Pages", pages.Select(page => page.With(new TweenPosition(default, default)))));
        var tabs = strip.Object.AllBelow<TabButton>();
        List<int> chosen = [];
        TabButton.OnClickTab += (_, index) => chosen.Add(index);

        player.Tap(tabs[1]);
        Assert.Equal([false, true], pages.Select(page => page.mContainer.Active));
        // Both ends of the page's tween were built as zero, so an offset here shows that the tap
        // gave the slide a new start below its resting place.
        Assert.InRange(pages[1].Object.Y, -100, -1);
        // Tab 1 is already open, so the list ends as 1, 0 and not 1, 1, 0.
        player.Tap(tabs[1]);
        player.Tap(tabs[0]);

        Assert.Equal([1, 0], chosen);
    });

    [Fact]
    public void Groups_report_a_choice_once_and_a_locked_button_takes_no_tap() => Game.RunEmpty(static player =>
    {
        List<string> heard = [];
        Scenes.Add(WidgetSamples.Controls(heard.Add));
        player.Frames();

        string[] taps = ["Radio 1", "Radio 1", "Look 0", "Look 1", "Check 2", "Check 2", "Switch", "Switch", "Lockable"];
        foreach (var name in taps)
            player.Tap(name);

        // "radio 0" and "check 1" are heard before any tap. The repeated taps on Radio 1 and Check
        // 2, and the one on Look 0, add nothing, while the switch reports both of its changes.
        Assert.Equal(["radio 0", "check 1", "radio 1", "look 1", "check 2", "switch True", "switch False", "locked"], heard);
        Assert.False(player.CanTap("Lockable"));
        Assert.Equal([false, false, true], Scenes.FindAll<CheckBoxItem>().Select(box => box.m_selectSceneObject.Active));
    });

    [Fact]
    public void A_drop_down_takes_the_chosen_title_and_page_dots_stop_at_the_ends() => Game.RunEmpty(static player =>
    {
        Scenes.Add(WidgetSamples.Controls(_ => { }));
        Assert.False(player.Sees("Orchestra"));
        foreach (var name in new[] { "Header", "Orchestra", "Next", "Next", "Next", "Previous", "Info" })
            player.Tap(name);

        Assert.True(player.Sees("Orchestra") && !player.Sees("Band") && player.Sees("Tap to close"));
        // Of five dots the fourth is lit: the taps on Next reach the last dot, index 4, and
        // Previous steps back to 3.
        Assert.Equal([false, false, false, true, false], Scenes.FindAll<PaginationItemUI>().Select(dot => dot.isSelect));
    });
}
