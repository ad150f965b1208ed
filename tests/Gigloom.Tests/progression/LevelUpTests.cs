/*
 * Gives GLUser experience and checks the level-up dialogs that follow, both for one level and for
 * two gained at once. The saved level is set just below the one wanted, and the Exp of the next
 * PlayerLevelTable row is then exactly enough to reach it. Dialog contents are read from the
 * screen and compared with the same table rows.
 */
namespace Gigloom.Tests;

public class LevelUpTests
{
    [Theory]
    [InlineData(1, "Gold", "Diamonds")]
    [InlineData(3, "Gold", "Diamonds", "Board Slot")]
    [InlineData(4, "Gold", "Diamonds", "Board Slot", "Stage Spot")]
    public void The_dialog_shows_what_the_level_paid_and_no_spare_cell(int level, params string[] rewards) => Game.Run(
        Saves.Beginner.Edited(() => Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, level - 1)),
        player =>
        {
            var reached = PlayerLevelTable.GetData(level)!;
            GLUser.Instance.AddExp(reached.Exp);
            player.Wait(4);

            var cells = PopupUI.popupStack.Single().Object.AllBelow<LevelRewardCell>();
            // Cells without a reward stay in the dialog but inactive, so only active ones are
            // counted.
            Assert.Equal(rewards.Length, cells.Count(cell => cell.Object.Active));
            Assert.Superset(new HashSet<string>([.. rewards, $"{level}", $"{reached.RewardGold}"]), player.Texts.ToHashSet());
            Assert.True(player.Sees(LangPack.Get(reached.CommentLang)));

            player.Tap("OK");
            // 5000 is the gold in hand before the level's reward.
            Assert.Equal(5000 + reached.RewardGold, Wealth.Instance.Gold);
        });

    // Merging goes on behind dialogs, so the next level can come while the last one's dialog is still open.
    [Theory]
    [InlineData(4, null, "merges trainees in a flash")]
    [InlineData(1, "FLOWER SHOWER", null)]
    public void Two_level_ups_in_a_row_each_announce_what_their_own_level_brings(
        int level, string? nextLevelBrings, string? firstLevelBrings) => Game.Run(
        Saves.Beginner.Edited(() => Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, level)),
        player =>
        {
            GLUser.Instance.AddExp(PlayerLevelTable.GetData(level + 1)!.Exp);
            GLUser.Instance.AddExp(PlayerLevelTable.GetData(level + 2)!.Exp);
            Assert.Equal([PopupType.PlayerLevelUPPopup, PopupType.PlayerLevelUPPopup], player.Dialogs);

            // The later dialog lies on top, so level + 2 is read and closed before level + 1.
            foreach (var (reached, brings) in new[] { (level + 2, nextLevelBrings), (level + 1, firstLevelBrings) })
            {
                player.Wait(1);
                Assert.Contains($"{reached}", player.Texts);
                player.Tap("PlayerLevelUPPopup/OK");
                player.Wait(0.5);
                if (brings is not null)
                {
                    // What a level brings comes in a further dialog after OK, which has to be
                    // closed before the one below can be reached.
                    Assert.True(player.Sees(brings), player.See());
                    player.Tap("OK");
                }
                // From level 4, one dialog is left after closing that of 6 (6 - 4 - 1), and none
                // after that of 5.
                Assert.Equal(reached - level - 1, player.Dialogs.Count);
            }
        });
}
