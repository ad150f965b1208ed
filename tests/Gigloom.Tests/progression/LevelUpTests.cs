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
            Assert.Equal(rewards.Length, cells.Count(cell => cell.Object.Active));
            Assert.Superset(new HashSet<string>([.. rewards, $"{level}", $"{reached.RewardGold}"]), player.Texts.ToHashSet());
            Assert.True(player.Sees(LangPack.Get(reached.CommentLang)));

            player.Tap("OK");
            Assert.Equal(5000 + reached.RewardGold, Wealth.Instance.Gold);
        });
}
