/*
 * Checks the shop: diamond packs, packages with their purchase limits, and the free rewards paid
 * for with videos. The tests buy through the shop's own buttons, settle each purchase or video,
 * and compare the wallet with the shop tables. Scripts after the first run at the next start and
 * show that purchases and daily limits were saved. Several checks read the topmost dialog, so the
 * shop or reward dialog has to be on top at that moment.
 */
using static Gigloom.Tests.ShopSteps;

namespace Gigloom.Tests;

public class ShopTests
{
    [Fact]
    public void A_diamond_pack_pays_what_its_card_says_once_and_only_when_confirmed() => Game.Run(Saves.Beginner, static player =>
    {
        player.OpenShop("Diamond");
        Assert.True(player.Sees("330 Dia"));
        player.Tap("Diamonds1/Buy");
        // A cancelled purchase must pay nothing and leave the pack on sale for the second try.
        player.CancelPurchase();
        Assert.Equal(0, Diamonds);

        player.Tap("Diamonds1/Buy");
        player.ConfirmPurchase();
        player.WaitUntil(() => player.Dialogs.Contains(PopupType.RewardPopup));
        Assert.Equal(330, Diamonds);
    },
    static _ => Assert.Equal(330, Diamonds));

    [Fact]
    public void A_pack_for_life_stays_sold_and_a_daily_one_comes_back() => Game.Run(Saves.Beginner, static player =>
    {
        player.Tap("Shop");
        // Pack 1 can be bought once for life, pack 4 once a day. Both are gone after the restart,
        // and only 4 returns the next day.
        foreach (var buy in new[] { "Pack1/Buy", "Pack4/Buy" })
        {
            player.Tap(buy);
            player.ConfirmPurchase();
            player.Tap("PackageRewardPopup/OK");
            Assert.False(player.CanTap(buy));
        }
        Assert.Equal(DiamondsOf(1) + DiamondsOf(4), Diamonds);
    },
    static player =>
    {
        player.Tap("Shop");
        Assert.Equal([2, 3], PacksOnSale());
        // The shop is closed before the day changes, as the homecoming rewards are claimed only
        // while they are on top.
        player.Tap("Close");

        player.AwayUntilTomorrow();
        player.Tap("Shop");
        Assert.Equal([2, 3, 4], PacksOnSale());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_encore_packs_odd_line_stands_in_the_middle_beneath_the_other_two(bool featured) => Game.Run(
        Saves.Beginner.Edited(() =>
        {
            // With packs 1 to 3 bought beforehand, pack 4 is the only one left, so its layout is
            // tested both alone and among the others.
            if (featured)
                ShopTable.GetData(ShopMenuType.Package).FindAll(row => row.id < 4).ForEach(ShopStorageManager.Instance.Purchase);
        }),
        player =>
        {
            player.Tap("Shop");
            player.Wait(0.5);

            var cell = PopupUI.popupStack[^1].Object.AllBelow<PackagePackCell>().Single(pack => pack.GetShopData.id == 4);
            // Hidden lines are left out, as they would upset the count of three and the positions.
            Vector2[] lines =
            [
                .. cell.Object.AllBelow<ShopRewardItemCell>().Where(line => line.Object.ActiveInScene)
                    .Select(line => line.Object.Get<Widget>()!.ScreenBox.Centre),
            ];
            Assert.Equal(3, lines.Length);
            Assert.Equal(lines[0].Y, lines[1].Y);
            // Y grows upwards, so the smaller value is the lower line. Its X must be the midpoint
            // of the upper two, within 0.5: for 100 and 200 that is 150.
            Assert.True(lines[2].Y < lines[0].Y);
            Assert.Equal((lines[0].X + lines[1].X) / 2, lines[2].X, 0.5f);
        });

    [Fact]
    public void Free_gold_runs_out_for_the_day_in_the_shop_and_on_stage_alike() => Game.Run(Saves.Beginner.Edited(static () =>
    {
        // Starting at 2 uses up all but two of the day's claims: with a limit of 5, it would run
        // for 2, 3 and 4. One claim is left for the stage button and one for the shop.
        for (var claim = 2; claim < Config.CONST_FREE_GOLDGACHA_COUNT; claim++)
            GLUser.Instance.PurchaseFreeGacha(GLUser.FreeGoldShopID);
    }),
    static player =>
    {
        var gold = Wealth.Instance.Gold;
        player.Tap("FreeGold");
        // Closing the video early pays nothing and uses no claim, otherwise the two full videos
        // below could not both pay.
        player.CloseVideo();
        Assert.Equal(gold, Wealth.Instance.Gold);

        player.Tap("FreeGold");
        player.WatchVideo();
        // The reward is 30 times the current recruiting price. Nobody is recruited in between, so
        // both claims pay the same amount.
        var paid = 30L * RecordManager.Instance.MusicianPurchasePrice;
        Assert.Contains($"{paid:#,##0}", PopupUI.popupStack[^1].Object.AllBelow<Label>().Select(label => label.Text));
        player.Tap("OK");
        player.OpenShop("Free");
        player.Tap("Free0/Video");
        player.WatchVideo();
        player.Tap("OK");
        Assert.Equal(gold + 2 * paid, Wealth.Instance.Gold);
        Assert.False(player.CanTap("Free0/Video"));
        player.Tap("Close");
        player.Wait(1);
        Assert.False(player.CanTap("FreeGold"));
    },
    static player =>
    {
        // The limit is shared by both buttons and saved, so it holds after a restart and lifts
        // only with the new day.
        Assert.False(player.CanTap("FreeGold"));
        player.AwayUntilTomorrow();
        player.Wait(1);
        Assert.True(player.CanTap("FreeGold"));
    });

    [Fact]
    public void Free_sticks_go_to_every_team_and_free_diamonds_to_the_wallet() => Game.Run(Saves.MidGame, static player =>
    {
        // Diamonds come first, then one balance for each team in table order, which is the order
        // of the expected gains below.
        long[] Balances() => [Diamonds, .. TeamTable.Datas.Select(team => Wealth.Instance.GetStageStick(team.id))];
        var before = Balances();
        player.OpenShop("Free");
        foreach (var video in new[] { "Free1/Video", "Free2/Video" })
        {
            player.Tap(video);
            player.WatchVideo();
            player.Tap("OK");
        }

        // The free sticks depend on the player's level, and each of the four teams gets the full
        // value, not a share of it.
        long sticks = EnchantTable.GetData(GLUser.Instance.Level)!.FreeStickValue;
        Assert.Equal([DiamondsOf(GLUser.FreeDiamondShopID), sticks, sticks, sticks, sticks],
            Balances().Zip(before, (now, then) => now - then));
    });

    /// <summary>
    /// Takes the first reward of the shop row, so it suits only rows that list their diamonds
    /// first.
    /// </summary>
    static int DiamondsOf(int shopID) => ShopTable.GetData(shopID)!.RewardPoolData!.RewardValues[0];

    /// <summary>
    /// The query runs when it is enumerated and reads the topmost dialog, so the shop must be on
    /// top by then.
    /// </summary>
    static IEnumerable<int> PacksOnSale() =>
        PopupUI.popupStack[^1].Object.AllBelow<PackagePackCell>().Select(cell => cell.GetShopData.id);
}
