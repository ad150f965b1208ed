/*
 * Checks how dialogs stack, queue, close and share the screen with the busy indicator and toasts.
 * Run starts a game without a scene and registers a simple OK dialog for the type Plain; a test
 * may register another template over it before it shows a dialog. Actions append to lists or
 * counters, so that the order and number of answers can be compared after the taps. Waits are in
 * real seconds, which matters where the game clock is stopped.
 */
using static Gigloom.Kit;

namespace Gigloom.Tests;

public class PopupTests
{
    const PopupType Plain = PopupType.HelpPopup;

    [Fact]
    public void Dialogs_stack_ten_depths_apart_and_the_back_key_cancels_the_top_one() => Run(static player =>
    {
        List<string> answers = [];
        var popups = Times(3, i =>
            PopupUI.ShowPopup(Plain, null, () => answers.Add($"ok {i}"), () => answers.Add($"cancel {i}"))!);
        Assert.Equal([200, 210, 220], popups.Select(popup => popup.LowDepth));

        player.Wait(0.3);
        player.Back();
        player.Tap("OK");
        player.Tap("Close");

        // Each answer closes the top dialog and uncovers the next: the back key cancels 2, OK
        // confirms 1 and Close cancels 0.
        Assert.Equal(["cancel 2", "ok 1", "cancel 0"], answers);
        Assert.Empty(player.Dialogs);
    });

    [Fact]
    public void A_new_dialog_takes_the_taps_also_when_those_under_the_top_one_have_closed() => Run(static player =>
    {
        var popups = Times(3, _ => PopupUI.ShowPopup(Plain)!);
        popups[0].HideUI();
        popups[1].HideUI();
        // One dialog is left, at depth 220. A depth taken from the number of open dialogs would be
        // 210 and put the new one behind it.
        PopupUI.ShowPopup(Plain);

        player.Wait(0.3);
        player.Tap("OK");
        Assert.Same(popups[2], Assert.Single(PopupUI.popupStack));
    });

    [Fact]
    public void A_queued_dialog_goes_with_its_scene() => Run(static player =>
    {
        PopupUI.ShowPopup(Plain);
        PopupUI.ShowQueuePopup(Plain);
        Resources.Register("Scenes/Bare", new Template(() => UIManager.Root()));
        // Loading a scene has to empty the queue as well, or the queued dialog would appear once
        // the next one is closed.
        Scenes.Load("Bare");
        player.Wait(0.3);

        PopupUI.ShowPopup(Plain);
        player.Tap("Close");
        Assert.Empty(player.Dialogs);
    });

    [Fact]
    public void A_queued_dialog_waits_for_an_empty_screen() => Run(static player =>
    {
        List<string> events = [];
        // The OK action opens a follow-up while the first dialog closes, so the screen is not free
        // yet and the queued dialog has to wait one more tap.
        var first = PopupUI.ShowPopup(Plain, okAction: () => PopupUI.ShowPopup(Plain, okAction: () => events.Add("follow-up")))!;
        first.onDestoryCallback = () => events.Add("first gone");
        PopupUI.ShowQueuePopup(Plain, okAction: () => events.Add("queued"));
        PopupUI.FinishQueuePopup = () => events.Add("all done");

        for (var i = 0; i < 3; i++)
        {
            Assert.Single(player.Dialogs);
            player.Tap("OK");
        }

        Assert.Equal(["first gone", "follow-up", "queued", "all done"], events);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_that_pays_before_it_answers_pays_once_however_fast_it_is_tapped(bool slides) => Run(player =>
    {
        var payments = 0;
        Register(() => Frameless<PopupUI>(popup =>
        {
            // The payment is counted before the dialog is told to close, so any further tap that
            // still reached the button would raise the count.
            var button = Primary("Common_OK", () => { payments++; popup.OnClickOK(); });
            // The second case gives the dialog a slide, so the rule is checked both with and
            // without a position tween.
            if (slides)
                button.With(popup.movePosition = new TweenPosition(new Vector2(0, -9), Vector2.Zero) { Enabled = false });
            return [button];
        }));

        PopupUI.ShowPopup(Plain);
        for (var tap = 0; tap < 30; tap++)
            player.TapAt(Vector2.Zero);

        Assert.Equal(1, payments);
        Assert.Empty(player.Dialogs);
    });

    [Fact]
    public void A_dialog_that_hides_itself_answers_OK_while_the_game_clock_stands_still() => Run(static player =>
    {
        var isAnswered = false;
        Register(() => new PopupUI { autoHide = true });
        Clock.TimeScale = 0;

        PopupUI.ShowPopup(Plain, okAction: () => isAnswered = true);
        player.Wait(0.4);
        Assert.False(isAnswered);
        // The answer comes between 0.4 and 0.55 seconds of real time, although the game clock
        // stands at zero.
        player.Wait(0.15);
        Assert.True(isAnswered);
    });

    [Fact]
    public void The_busy_indicator_blocks_taps_and_the_back_key_until_every_holder_lets_go() => Run(static player =>
    {
        PopupUI.ShowPopup(Plain);
        player.Wait(0.3);
        CommonIndicatorManager.Show();
        CommonIndicatorManager.Show();
        // Two holders and one release leave the indicator up, so neither the back key nor a tap
        // gets through until the second Hide.
        CommonIndicatorManager.Hide();

        player.Back();
        Assert.False(player.CanTap("OK"));
        Assert.Single(player.Dialogs);

        CommonIndicatorManager.Hide();
        player.Back();
        Assert.Empty(player.Dialogs);
    });

    [Fact]
    public void A_toast_that_replaces_another_stays_in_front_of_the_dialog_for_its_own_second() => Run(static player =>
    {
        PopupUI.ShowPopup(Plain);
        AlertScreenManager.Instance.Show("first", highDepth: true);
        player.Wait(0.8);
        AlertScreenManager.Instance.Show("second", highDepth: true);

        player.Wait(0.8);
        // The first toast's second ended at 1.0, and now it is 1.6. The second toast is 0.8 old
        // and must still be there; at 1.9 it is 1.1 old and gone.
        Assert.True(player.Sees("second"));
        player.Wait(0.3);
        Assert.False(player.Sees("second"));
    });

    static void Register(Func<SceneObject> template) =>
        Resources.Register(PopupTemplateAttribute.PathOf($"{Plain}"), new Template(template));

    static void Run(Action<Player> play) => Game.RunWithoutScene(Saves.New, player =>
    {
        // Registered before the test's own steps, so a template that a test registers later takes
        // its place.
        Register(() => Dialog<PopupUI>("RewardPopup_Title", popup => [Primary("Common_OK", popup.OnClickOK)]));
        play(player);
    });
}
