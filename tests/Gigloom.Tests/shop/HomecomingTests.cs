/*
 * Checks what a returning player is paid: the offline gold reward, its video bonus, and the
 * welcome-back gift. Each test hands Game.Run a beginner's save and a scripted player, and further
 * scripts given to the same call play on in the next starts of the game, which is how the tests
 * see what was saved. Gold is read as the gain over the starting balance, so a test that spent
 * gold would see it as a loss.
 */
namespace Gigloom.Tests;

public class HomecomingTests
{
    const long StartingGold = 5000;

    static long Earned => Wealth.Instance.Gold - StartingGold;

    /// <summary>
    /// The first five minutes are not paid, a fifth of the gold rate is, and the rate is at least 1
    /// a second. So 20 minutes at 100 gives 15 minutes, or 900 seconds, at 20. The pay stops at
    /// 28,800 seconds, although the time shown does not: 20 hours still reads 19h 55m. The L suffix
    /// is needed because that last product is over 30 billion, too large for an int.
    /// </summary>
    [Theory]
    [InlineData(20, 100, "15m 0s", 900 * 20)]
    [InlineData(65, 0, "1h 0m 0s", 3600)]
    [InlineData(20 * 60, 5_242_880, "19h 55m 0s", 28_800L * 1_048_576)]
    public void Time_away_pays_in_full_up_to_eight_hours(int minutes, int goldPerSecond, string time, long gold) =>
        Game.Run(Saves.Beginner, player =>
        {
            // The rate has to be stored before the player leaves, as the reward is worked out from
            // it on the return.
            GLUser.Instance.SaveHighGoldPerSec(goldPerSecond);
            player.Away(TimeSpan.FromMinutes(minutes));
            player.Wait(1);
            Assert.True(player.Sees(time));

            // Claim is pressed on each frame for 0.3 seconds, so the exact sum also shows that
            // repeated presses pay once.
            player.TapEveryFrame("OfflineRewardPopup/Claim", seconds: 0.3);
            Assert.Equal(gold, Earned);
        });

    /// <summary>
    /// The only bonus on offer is a factor of 3, drawn with chance 1 or 0. When nothing is drawn
    /// the factor must fall back to 1, not 0, so 20 minutes away still pays 900.
    /// </summary>
    [Theory]
    [InlineData(1f, 3)]
    [InlineData(0f, 1)]
    public void A_video_never_lessens_the_gold(float chanceOfTriple, int multiplier) => Game.Run(Saves.Beginner, player =>
    {
        (ConfigTable.RandomRewardIds, ConfigTable.RandomRewardRates) = ([3], [chanceOfTriple]);
        player.Away(TimeSpan.FromMinutes(20));
        player.Tap("Video");
        // A video closed early must leave the offer open, or the second tap on Video would find no
        // button.
        player.CloseVideo();
        player.Tap("Video");
        player.WatchVideo();
        player.Tap("BonusRewardPopup/OK");
        player.Wait(1);

        Assert.Empty(player.Dialogs);
        Assert.Equal(900 * multiplier, Earned);
    });

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("claim and kill")]
    public void The_rewards_on_screen_are_paid_once_however_the_game_ends(string end)
    {
        // 28,800 is eight hours at 1 gold a second, and 250 diamonds are the welcome-back gift.
        // Run at two starts in a row, it shows first that the rewards were paid and then that they
        // are not paid again.
        static void Check(Player _) => Assert.Equal((28_800, 250), (Earned, Wealth.Instance.Diamond));

        Game.Run(Saves.Beginner,
            player =>
            {
                player.Away(TimeSpan.FromDays(2));
                Assert.Equal([PopupType.WelcomBackPopup, PopupType.OfflineRewardPopup], player.Dialogs);
                // Claims from the top dialog down until none is left. For "quit" and "kill" the
                // loop is skipped, so both rewards are still on screen when the game ends.
                while (end.StartsWith("claim") && player.Dialogs.Any())
                    player.Tap("Claim");
                if (end.EndsWith("kill"))
                    player.Kill();
            },
            Check, Check);
    }

    // The offline reward opens on top of the welcome-back gift, so it is answered first.
    [Theory]
    [InlineData("Close", "Close", 0, 0)]
    [InlineData("the back key", "the back key", 0, 0)]
    [InlineData("Claim", "Close", 28_800, 0)]
    [InlineData("the back key", "Claim", 0, 250)]
    public void A_reward_closed_unclaimed_is_given_up_even_at_the_next_start(
        string offline, string welcomeBack, long gold, int diamonds)
    {
        void Check(Player _) => Assert.Equal((gold, diamonds), (Earned, Wealth.Instance.Diamond));

        Game.Run(Saves.Beginner,
            player =>
            {
                player.Away(TimeSpan.FromDays(2));
                // The order follows the stack: the offline reward covers the gift, which can't be
                // reached until the first is answered.
                foreach (var (dialog, answer) in new[] { ("OfflineRewardPopup", offline), ("WelcomBackPopup", welcomeBack) })
                {
                    player.Wait(0.5);
                    if (answer == "the back key")
                        player.Back();
                    else
                        player.Tap($"{dialog}/{answer}");
                }
                Assert.Empty(player.Dialogs);
                // The same check runs before the kill and after the next start, so an unclaimed
                // reward can neither be paid late nor come back.
                Check(player);
                player.Kill();
            },
            Check);
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_takes_nothing() => Game.Run(Saves.Beginner, static player =>
    {
        // A quit time three days ahead makes the time away negative. LoadQuitTime must follow, so
        // that the running game takes up the saved value.
        Saved.SetTime(Config.SAVE_QUIT_TIME_KEY, Clock.Now.AddDays(3));
        GLUser.Instance.LoadQuitTime();
        GLUtil.ShowOfflineRewardPopup();
        Assert.Empty(player.Dialogs);

        // Opens the dialog directly, past the check that has just kept it shut, to show that Claim
        // itself adds 0 and does not subtract.
        PopupUI.ShowPopup(PopupType.OfflineRewardPopup);
        player.Tap("OfflineRewardPopup/Claim");
        Assert.Equal(0, Earned);
    });
}
