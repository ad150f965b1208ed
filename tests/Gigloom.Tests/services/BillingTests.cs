/*
 * Drives purchases of one shop row through BillingManager in a simulated game and checks that each
 * charge leads to one grant and each refusal to none. Buy starts a purchase and returns a list
 * that the callback fills later, so a test has to confirm, cancel or fail the purchase before it
 * reads the answers. When Game.Run gets several steps, each one starts the game again on what the
 * step before it left, which shows what a kill did to the wealth and the saved purchases.
 */
using static Gigloom.Tests.ServiceSteps;

namespace Gigloom.Tests;

public sealed class BillingTests
{
    const int Pinch = 21;

    static int PinchOfDiamonds => ShopTable.GetData(Pinch)!.OriginalValue;

    [Fact]
    public void The_store_sells_every_row_that_costs_money() => Game.RunWithoutScene(Saves.Beginner, static _ =>
    {
        BillingManager.Instance.init();
        Assert.All(ShopTable.Datas.Where(row => row.priceType == PriceType.Cash),
            row => Assert.NotNull(BillingManager.GetProduct(row.InappID)));
    });

    [Fact]
    public void One_tap_signs_in_signs_up_and_buys_and_a_cancel_gives_nothing() => Game.Run(Saves.Beginner, static player =>
    {
        var answers = Buy();
        player.Reads("Store_NoMoney");
        player.CancelPurchase();
        Assert.Equal([false], answers);
        Assert.Equal(PlayerId, BackendManager.Instance.GetBackEndID);

        for (var round = 0; round < 2; round++)
        {
            answers = Buy();
            // Taps in every frame for 0.05 seconds, so a confirmation counted twice would put a
            // second answer in the list.
            player.TapEveryFrame("ConfirmPurchase", seconds: 0.05);
            Assert.Equal([true], answers);
            PopupUI.HideAllPopup();
        }

        Assert.Equal(2 * PinchOfDiamonds, Wealth.Instance.Diamond);
        Assert.False(CommonIndicatorManager.IsShowIndicator);
        Assert.Collection(Events("af_purchase"),
            first => Assert.Equal("af_purchase Price=0.99 Name=Pinch of Diamonds Level=0 Purchase_Count=0 Currency=USD", first),
            second => Assert.Contains("Purchase_Count=1", second));
    });

    /// <summary>
    /// Charged counts the confirmed purchases; one more is left open at the question. With 2, the
    /// first run confirms two, opens a third and is killed, and each later run must hold exactly
    /// twice the row's diamonds.
    /// </summary>
    [Theory]
    [InlineData("at the question", 0)]
    [InlineData("before the save reached the disk", 1)]
    [InlineData("before two saves reached the disk", 2)]
    [InlineData("before the caller granted", 1)]
    [InlineData("after the grant", 1)]
    public void A_kill_leaves_each_charged_purchase_granted_exactly_once(string when, int charged)
    {
        // Runs on three starts in a row, so a grant repeated at each start would show up. It also
        // ends each of them with a kill instead of an orderly exit.
        void Check(Player player)
        {
            Assert.Equal(charged * PinchOfDiamonds, Wealth.Instance.Diamond);
            player.Kill();
        }

        Game.Run(Saves.Beginner,
            player =>
            {
                if (when.EndsWith("the disk"))
                    Prefs.Close();
                for (var i = 0; i < charged; i++)
                {
                    // Without grants the callback notes the answer and returns before the reward,
                    // as if the kill came in between.
                    Buy(grants: when != "before the caller granted");
                    player.ConfirmPurchase();
                }
                Buy();
                player.Reads("Store_NoMoney");
                player.Kill();
            },
            Check, Check, Check);
    }

    [Theory]
    [InlineData("unknown product", new[] { false })]
    [InlineData("no game services", new[] { false })]
    [InlineData("no sign-in", new bool[0])]
    public void A_purchase_that_cannot_start_says_so_and_frees_the_screen(string fault, bool[] expected) =>
        Game.RunWithoutScene(Saves.Beginner, player =>
        {
            if (fault == "no sign-in")
                BreakServices();
            if (fault == "no game services")
                Services.Provide<IGameServices>(new NoGameServices());
            // Skipping init is what makes the product unknown.
            if (fault != "unknown product")
                BillingManager.Instance.init();

            var answers = Buy();

            player.Reads("GooglePlayServiceLogin");
            Assert.Equal(expected, answers);
            Assert.False(CommonIndicatorManager.IsShowIndicator);
        });

    [Fact]
    public void A_purchase_that_the_store_cannot_record_is_not_granted() => Game.Run(Saves.Beginner, static player =>
    {
        var answers = Buy();
        player.Reads("Store_NoMoney");
        // Broken after the question is up, so that the failure falls on recording the confirmed
        // purchase and not on starting it.
        BreakServices();
        player.ConfirmPurchase();

        Assert.Equal([false], answers);
        Assert.False(CommonIndicatorManager.IsShowIndicator);
    });

    static string PlayerId => Services.Get<IGameServices>().UserId;

    static List<bool> Buy(bool grants = true)
    {
        List<bool> answers = [];
        var row = ShopTable.GetData(Pinch)!;
        BillingManager.Instance.BuyItem(row, bought =>
        {
            answers.Add(bought);
            if (!bought || !grants)
                return;

            GLUtil.ReceiveRewardPool(row.RewardPoolData);
            ShopStorageManager.Instance.Purchase(row);
        });
        return answers;
    }

    /// <summary>
    /// SignIn fails the test because a purchase has to stop at IsAvailable and not get this far.
    /// </summary>
    sealed class NoGameServices : IGameServices
    {
        public bool IsAvailable => false;
        public bool IsSignedIn => false;
        public string UserId => "";

        public void SignIn(Action<bool>? completed) => Assert.Fail("Asked to sign in.");
    }
}
