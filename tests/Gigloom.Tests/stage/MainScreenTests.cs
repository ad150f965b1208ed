/*
 * Checks the main screen: recruiting and its prices, the special chance when gold runs out, the
 * wallet counter, the dim behind dialogs, stage changes and the hidden frame-rate label. Most
 * tests act through taps, while some call the game's managers directly to reach a state quickly
 * and then inspect the scene.
 */
namespace Gigloom.Tests;

public class MainScreenTests
{
    [Fact]
    public void Recruiting_costs_more_each_time_and_nothing_once_the_board_is_full() => Game.Run(Saves.Beginner, static player =>
    {
        List<int> prices = [];
        for (var i = 0; i < GLUser.Instance.MergeNormalSlotCount; i++)
        {
            // The price is noted before the tap, because each recruit raises the next one. The
            // starting 5000 gold has to cover the sum, or a tap would bring up the special chance
            // instead.
            prices.Add(RecordManager.Instance.MusicianPurchasePrice);
            player.Tap("Recruit");
        }
        // One tap more than there are slots: it may show the warning but must not cost gold or add
        // a musician.
        player.Tap("Recruit");

        Assert.True(prices[^1] > prices[0]);
        Assert.Equal(5000 - prices.Sum(), Wealth.Instance.Gold);
        Assert.Equal(prices.Count, MusicianManager.Instance.Musicians.Count);
        Assert.True(player.Sees(LangPack.Get("Warning_Merge_NomalSlot")));
    });

    [Fact]
    public void Running_out_of_gold_brings_the_special_chance_once_a_visit() => Game.Run(
        Saves.Beginner.Edited(static () => Wealth.Instance.UseGold(5000)),
        static player =>
        {
            player.Tap("Recruit");
            Assert.Equal([PopupType.SpecialChancePopup], player.Dialogs);

            // The dialog is put away without an answer. The second tap must still not bring it
            // back in the same session.
            PopupUI.HideAllPopup();
            player.Tap("Recruit");
            Assert.Empty(player.Dialogs);
            Assert.Empty(MusicianManager.Instance.Musicians);
        });

    [Fact]
    public void The_wallet_shows_the_true_balance_soon_after_spending_overtakes_earning() =>
        Game.Run(Saves.Beginner, static player =>
        {
            Wealth.Instance.AddGold(90_000);
            player.Wait(0.7);
            // 5000 + 90,000 - 90,010 leaves 4,990. The counter rose for the first change and now
            // has to turn round and stop below where it began.
            Wealth.Instance.UseGold(90_010);
            player.Wait(1.5);

            Assert.True(player.Sees("4,990"));
        });

    [Fact]
    public void A_dimmed_dialog_leaves_no_dim_behind_when_it_closes_with_OK() => Game.Run(Saves.Beginner, static player =>
    {
        // Dims are recognised by their depth, so a Fill placed elsewhere is not counted.
        static int Dims() => Scenes.FindAll<Fill>().Count(fill => fill.Object.Depth == Depths.BehindDialogs);

        var popup = GameUI.Instance.POPUPShow(PopupType.PlayerInfoPopup)!;
        player.Wait(0.3);
        Assert.Equal(1, Dims());

        popup.OnClickOK();
        // There is no wait after OK, so the dim must go together with the dialog.
        Assert.Equal(0, Dims());
    });

    [Fact]
    public void A_stage_entered_again_does_not_replay_its_performers_leaving() =>
        Game.Run(Saves.FullHouse(Team.BAND), static player =>
        {
            player.Wait(2);
            // Leaving and returning must not bring back the effect of performers going away. The
            // search runs directly after the return, before any such effect could finish and
            // vanish.
            StageManager.Instance.SelectStage((int)Team.TV);
            player.Wait(2);
            StageManager.Instance.SelectStage((int)Team.BAND);

            var leaving = Resources.Load<SkeletonData>("Effects/return");
            Assert.DoesNotContain(Scenes.FindAll<Skeleton>(), effect => effect.Data == leaving);
        });

    /// <summary>
    /// Four taps span three pauses: 0.9 seconds at 0.3, which counts as quick, and 2.4 seconds at
    /// 0.8, which does not.
    /// </summary>
    [Theory]
    [InlineData(0.3, true)]
    [InlineData(0.8, false)]
    public void Four_quick_taps_on_the_stage_name_show_the_frame_rate(double pause, bool isShown) =>
        Game.Run(Saves.Beginner, player =>
        {
            for (var tap = 0; tap < 4; tap++)
            {
                player.Tap("StageName");
                player.Wait(pause);
            }

            Assert.Equal(isShown, Scenes.Find<FPSLabel>() is not null);
        });
}
