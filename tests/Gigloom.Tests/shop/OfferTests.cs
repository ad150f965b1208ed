/*
 * Checks the timed offers on the main screen: the sponsor's gift, the heart balloon, the special
 * chance and the super gift box. Each test sets up a wallet, lets the offer appear, answers it
 * through the buttons, then compares diamonds, owned musicians and whether the offer can still be
 * tapped. Timings are tested by waiting to just before and just after a limit, so changing one
 * wait shifts the waits that follow it.
 */
using static Gigloom.Tests.ShopSteps;

namespace Gigloom.Tests;

public class OfferTests
{
    /// <summary>
    /// The sponsor costs 15 diamonds and the balloon 10. Each is tried with the exact price, which
    /// leaves 0, with one diamond too few, which leaves the wallet untouched, and with a video,
    /// which costs none.
    /// </summary>
    [Theory]
    [InlineData("Sponsor", "Video", 15, 15, true)]
    [InlineData("Sponsor", "Price", 15, 0, true)]
    [InlineData("Sponsor", "Price", 14, 14, false)]
    [InlineData("HeartBalloon", "Video", 10, 10, true)]
    [InlineData("HeartBalloon", "Price", 10, 0, true)]
    [InlineData("HeartBalloon", "Price", 9, 9, false)]
    public void An_offer_is_paid_with_a_video_or_diamonds(string offer, string button, int diamonds, int left, bool isTaken) =>
        Game.Run(Saves.Beginner.WithDiamonds(diamonds), player =>
        {
            // Brings the balloon up directly, where the balloon test below waits minutes for it.
            // The sponsor cases run this too but don't depend on it.
            GameUI.Instance.HeartActive();
            player.Wait(15);
            player.Tap(offer);
            player.Tap(button);
            if (button == "Video")
                player.WatchVideo();

            Assert.Equal(left, Diamonds);
            // The sponsor gives one musician with id 10, the balloon the double-gold buff, so each
            // offer needs its own proof of success.
            Assert.Equal(isTaken, offer == "Sponsor" ? Owned is [10] : GLUser.Instance.isDoubleGoldBuff());
            Assert.Equal(button == "Video" ? 1 : 0, RecordManager.Instance.Get(RecordType.WatchAD));
            if (isTaken)
                return;

            // Only the cases that are a diamond short get here: the refusal must lead to the
            // diamond packs in the shop.
            player.Tap("LackWealthPopup/Shop");
            player.Wait(1);
            Assert.True(player.CanTap("Diamonds0/Buy"));
        });

    [Fact]
    public void The_sponsor_needs_ten_minutes_for_the_next_gift() => Game.Run(Saves.Beginner.WithDiamonds(100), static player =>
    {
        player.Tap("Sponsor");
        player.Wait(1);
        // Pressing Price on each frame must buy once: 100 - 15 leaves 85.
        player.TapEveryFrame("Price", seconds: 0.2);
        player.Tap("OK");
        player.Wait(1);
        Assert.Empty(player.Dialogs);
        Assert.Equal(85, Diamonds);
    },
    static player =>
    {
        // 560 seconds is short of the ten minutes, so the tap opens nothing. Up to 45 more make
        // 605, just past the limit of 600. That the wait carries on here shows that it outlives a
        // restart.
        player.Away(560);
        player.Tap("Sponsor");
        Assert.Empty(player.Dialogs);

        player.WaitUntil(() => player.Sees("Gift!"), 45);
        player.Tap("Sponsor");
        player.Tap("Price");
        Assert.Equal(2, Owned.Count);
    });

    [Fact]
    public void The_balloon_lingers_a_minute_unless_taken() => Game.Run(Saves.Beginner.WithDiamonds(10), static player =>
    {
        // Longer frames mean fewer of them to run through minutes of game time.
        player.FrameSeconds = 0.1f;
        // The balloon is still there after 250 seconds and gone by 262. After 120 more it is back,
        // and this time closing its dialog must leave it in place while paying removes it.
        player.Wait(180 + 70);
        Assert.True(player.CanTap("HeartBalloon"));
        player.Wait(12);
        Assert.False(player.CanTap("HeartBalloon"));

        player.Wait(120);
        player.Tap("HeartBalloon");
        player.Tap("Close");
        player.Tap("HeartBalloon");
        player.Tap("Price");
        player.Wait(1);
        Assert.False(player.CanTap("HeartBalloon"));
    });

    [Theory]
    [InlineData("Price", 90, 0, 2)]
    [InlineData("NoThanks", 90, 90, 0)]
    [InlineData("Price", 89, 89, 0)]
    public void The_special_chance_is_used_up_by_either_answer(string answer, int diamonds, int left, int musicians) =>
        Game.Run(Saves.Beginner.WithDiamonds(diamonds), player =>
        {
            // Recruiting without gold is what brings up the special chance.
            Wealth.Instance.UseGold(Wealth.Instance.Gold);
            player.Tap("Recruit");
            player.Tap($"SpecialChancePopup/{answer}");
            player.Wait(1);

            Assert.Equal((left, musicians), (Diamonds, Owned.Count));
            Assert.Equal(musicians > 0, player.Dialogs is [PopupType.RewardPopup]);
            // The offer costs 90. Buying or declining uses it up, but a purchase that fails at 89
            // diamonds leaves it valid.
            Assert.Equal(diamonds < 90, ShopStorageManager.Instance.Valid(ShopTable.GetData(SpecialChancePopup.ShopID)));
        });

    [Fact]
    public void The_gift_box_counts_down_only_while_its_offer_is_closed() => Game.Run(Saves.Beginner, static player =>
    {
        player.FrameSeconds = 0.1f;
        player.Wait(62);
        // The offer is open for 70 seconds in each round and closed for 100 and then 190. The
        // closed time comes to 290 seconds, when the box is still there, and 12 more take it past
        // 300. Had the open time counted, the box would be gone before the first assertion.
        foreach (var seconds in new[] { 100, 190 })
        {
            player.Tap("SuperGiftBox");
            player.Wait(70);
            player.Tap("NoThanks");
            player.Wait(seconds);
        }
        Assert.True(player.CanTap("SuperGiftBox"));
        player.Wait(12);
        Assert.False(player.CanTap("SuperGiftBox"));
    });

    /// <summary>
    /// The rate for 6 is 0 in both cases. With the rate for 10 at 0 as well the draw picks nothing,
    /// and the box must fall back to 6 musicians.
    /// </summary>
    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0f, 6)]
    public void A_bought_gift_box_is_never_empty(float chanceOfTen, int trainees) => Game.Run(Saves.Beginner, player =>
    {
        (ConfigTable.SuperGiftBoxMusicianAmount, ConfigTable.SuperGiftBoxMusicianRates) = ([6, 10], [0, chanceOfTen]);
        player.FrameSeconds = 0.1f;
        player.Wait(62);
        player.Tap("SuperGiftBox");
        player.Tap("Buy");
        player.ConfirmPurchase();
        player.Tap("OK");
        Assert.Equal(trainees, Owned.Count(id => id == 10));

        // Well past the box's countdown, neither the box nor a dialog may have come back after the
        // purchase.
        player.Wait(605);
        Assert.Empty(player.Dialogs);
        Assert.False(player.CanTap("SuperGiftBox"));
    });
}
