/*
 * Plays the quest bar and the quest list in the scene and compares them with QuestManager.
 * Progress comes from taps, from gold added to Wealth or straight through AddQuestValue, after
 * which the tests claim and look at balances, dialogs and visible text. Saves.AtQuest puts the
 * player at the quest that a test needs.
 */
namespace Gigloom.Tests;

public class QuestTests
{
    [Fact]
    public void A_quest_pays_once_however_fast_it_is_tapped_and_stays_paid() => Game.Run(Saves.Beginner,
        static player =>
        {
            player.Tap("Recruit");
            // The first quest takes two recruits, so after one its reward is not yet claimable.
            Assert.False(QuestUI.Instance.RewardButton.IsClaimable);
            player.Tap("Recruit");
            // Both amounts are read before the claim, because afterwards the manager already
            // points at the next quest.
            var (gold, reward) = (Wealth.Instance.Gold, QuestManager.Instance.CurrentRewardPoolData!.RewardValues[0]);

            player.TapEveryFrame(QuestUI.Instance.RewardButton, seconds: 0.2);
            // Called directly, this goes past any button state and reaches the claim while the
            // next quest is still incomplete.
            QuestUI.Instance.Click_Reward();

            Assert.Equal(gold + reward, Wealth.Instance.Gold);
            Assert.Equal([PopupType.RewardPopup], player.Dialogs);
            // Killing the run right after the claim shows that payment and progress were stored by
            // then.
            player.Kill();
        },
        static player =>
        {
            Assert.Equal(2, QuestManager.Instance.CurrentQuestData!.id);
            Assert.False(QuestUI.Instance.RewardButton.IsClaimable);
            Assert.True(player.Sees("Merge musicians"));
        });

    [Fact]
    public void The_list_starts_at_the_current_quest_and_moves_on_with_a_claim() => Game.Run(Saves.AtQuest(12), static player =>
    {
        player.Tap("QuestList");
        var cells = PopupUI.popupStack[0].Object.AllBelow<QuestCell>();
        // At quest 12 the 11 quests before it are left out of the list.
        Assert.Equal(QuestTable.Datas.Count - 11, cells.Count);
        Assert.False(player.CanTap("QuestCell_12_11/Claim"));

        // This quest counts gained gold, so adding exactly its Goal completes it.
        Wealth.Instance.AddGold(QuestManager.Instance.CurrentQuestData!.Goal);
        var reward = QuestManager.Instance.CurrentRewardPoolData!.RewardValues[0];
        player.Tap("QuestCell_12_11/Claim");
        // The first cell has been paid and the second is not complete, so neither call may add
        // diamonds.
        cells[0].Click_RewardAchive();
        cells[1].Click_RewardAchive();

        Assert.Equal(reward, Wealth.Instance.Diamond);
        Assert.Equal([cells[1]], cells.Where(cell => cell.isSelect));
    });

    [Fact]
    public void A_folded_bar_comes_back_when_its_quest_is_complete() => Game.Run(Saves.AtQuest(4), static player =>
    {
        var mission = $"Merge up to {MusicianTable.GetData(3)!.name}";
        Assert.True(player.Sees(mission));
        player.Tap("QuestImage");
        // The quest wants musician 3, so a merge up to 2 must leave the bar folded.
        QuestManager.Instance.AddQuestValue(QuestType.MusicianFusion, 1, id: 2);
        Assert.False(player.Sees(mission));

        QuestManager.Instance.AddQuestValue(QuestType.MusicianFusion, 1, id: 3);
        Assert.True(player.Sees(LangPack.Get("QuestCompleteRewardDesc")));
    });

    /// <summary>
    /// The pattern accepts only text that is not empty and has no braces or underscores, so an
    /// unfilled {0} or a raw key with an underscore would fail.
    /// </summary>
    [Fact]
    public void Every_quest_says_what_it_wants() => Game.RunWithoutScene(Saves.Beginner, static _ =>
        Assert.All(QuestTable.Datas, quest => Assert.Matches(@"^[^{}_]+$", quest.Mission(counter: 0))));

    [Fact]
    public void After_the_last_quest_the_bar_says_so_and_offers_nothing() => Game.Run(Saves.PastTheLastQuest, static player =>
    {
        Assert.True(player.Sees(LangPack.Get("QuestAllCompleteDesc")));
        Assert.False(player.CanTap(QuestUI.Instance.RewardButton));

        player.Tap("QuestList");
        Assert.Empty(PopupUI.popupStack.Single().Object.AllBelow<QuestCell>());
    });
}
