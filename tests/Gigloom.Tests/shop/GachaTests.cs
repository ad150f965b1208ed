/*
 * Draws musicians from the shop and checks who is gained, what is paid and what the result dialog
 * shows. The tests compare Owned and Diamonds before and after a draw, and Shown reads the drawn
 * musicians from the result dialog itself. Steps after the first restart the game, which proves
 * that a draw and its payment were saved together. The free draw and the video draws are counted
 * by day, so the order of draws within a test decides which one costs diamonds.
 */
using static Gigloom.Tests.ShopSteps;

namespace Gigloom.Tests;

public class GachaTests
{
    static int Price => ShopTable.GetData(Gacha.SpecialShopID)!.Price;

    /// <summary>
    /// Needs the result dialog on top of the stack; with another dialog there the cast throws.
    /// </summary>
    static IReadOnlyList<Musician> Shown => ((CharacterGachaPopup)PopupUI.popupStack[^1]).Data.Results;

    [Fact]
    public void A_ten_draw_onto_a_full_board_loses_nobody() => Game.Run(Saves.Beginner, static player =>
    {
        // Recruits until no slot is free, which GetEmptySlot reports with a negative number.
        while (MusicianManager.Instance.GetEmptySlot(GradeType.Normal, 0) >= 0)
            player.Tap("Recruit");
        var before = Owned;
        player.OpenShop("Free");
        player.Tap("SpecialGacha/Price");

        Assert.Equal(10, Shown.Count);
        // Concat keeps duplicates, so a musician drawn twice has to be owned twice.
        Assert.Equal(before.Concat(Shown.Select(musician => musician.Data.id)).Order(), Owned);
        // Saved in the preferences so that the next run can compare it after the restart.
        Prefs.SetInt("owned", Owned.Sum());
    },
    static _ => Assert.Equal(Prefs.GetInt("owned"), Owned.Sum()));

    [Fact]
    public void The_first_draw_opens_with_an_artist_and_stamps_new_faces() => Game.Run(Saves.WithMusicians(6), static player =>
    {
        player.OpenShop("Free");
        player.Tap("SpecialGacha/Price");
        player.Wait(2);
        Assert.Equal(GradeType.Rare, Shown[0].Grade);
        Assert.True(player.Sees("NEW"));

        for (var card = 1; card <= 10; card++)
        {
            Assert.True(player.Sees($"{card}/10"));
            player.Tap("Next");
        }
        player.Wait(1.5);
        // The save already owns musician 6, and a face repeated within the draw is stamped once.
        // Drawing 6, 7, 7 and 8 would give two stamps.
        var newFaces = Shown.Select(musician => musician.Data.id).Distinct().Count(id => id != 6);
        Assert.Equal(newFaces, player.Texts.Count(text => text == "NEW"));
    });

    [Fact]
    public void The_ten_draw_is_free_once_a_day_and_then_needs_diamonds() => Game.Run(Saves.Beginner, static player =>
    {
        // Enough for two paid draws. The first draw is free and leaves both prices in place, and
        // the second takes one price although its button is tapped in every frame.
        Wealth.Instance.AddDiamond(2 * Price);
        player.OpenShop("Diamond");
        player.Tap("SpecialGacha/Price");
        player.Tap("Skip");
        Assert.Equal((10, 2 * Price), (Owned.Count, Diamonds));

        player.Wait(1.5);
        player.TapEveryFrame("ResultGachaLayer/Price", seconds: 0.5);
        Assert.Equal((20, Price), (Owned.Count, Diamonds));
    },
    static player =>
    {
        // The free draw of the day is spent and one price is left. The first tap pays it and
        // brings 30 musicians, the two after it find no diamonds, and the next day's free draw
        // brings 40.
        player.OpenShop("Free");
        player.Tap("SpecialGacha/Price");
        player.Tap("Skip");
        player.Tap("ResultGachaLayer/Price");
        player.Tap("OK");
        player.Tap("SpecialGacha/Price");
        player.Tap("LackShopWealthPopup/OK");
        Assert.Equal((30, 0), (Owned.Count, Diamonds));

        player.AwayUntilTomorrow();
        player.Tap("SpecialGacha/Price");
        Assert.Equal(40, Owned.Count);
    });

    [Theory]
    [InlineData("Next", 4)]
    [InlineData("Skip", 0.6)]
    public void Hurrying_through_a_draw_does_not_buy_another(string button, double seconds) =>
        Game.Run(Saves.Beginner.WithDiamonds(1000), player =>
        {
            // This draw is started directly and costs nothing, so the balance stays at 1000 unless
            // the hurried taps buy another.
            Gacha.SpecialGachDrop(ShopTable.GetData(Gacha.SpecialShopID)!);
            player.TapEveryFrame(button, seconds);
            Assert.Equal(1000, Diamonds);
        });

    [Fact]
    public void Ten_more_draws_are_paid_for_and_drawn_in_one_go() => Game.Run(Saves.Beginner.WithDiamonds(1000),
        static player =>
        {
            Gacha.SpecialGachDrop(ShopTable.GetData(Gacha.SpecialShopID)!);
            player.Tap("Skip");
            ((CharacterGachaPopup)PopupUI.popupStack[^1]).Click_MoreGacha();
            // Killed right after the click, before any card is turned, so the payment and the ten
            // musicians must already be saved.
            player.Kill();
        },
        static _ => Assert.Equal((20, 1000 - Price), (Owned.Count, Diamonds)));

    [Fact]
    public void The_one_draw_stops_after_five_videos_a_day() => Game.Run(Saves.Beginner, static player =>
    {
        player.OpenShop("Free");
        // Each round costs one video and gives one musician, so the count owned equals the number
        // of the round.
        for (var draw = 1; draw <= 5; draw++)
        {
            player.Tap("BasicGacha/Video");
            player.WatchVideo();
            player.Tap("OK");
            Assert.Equal(draw, Owned.Count);
        }
        player.Wait(1);
        Assert.False(player.CanTap("BasicGacha/Video"));
    });

    [Fact]
    public void The_odds_on_screen_are_the_odds_of_the_draw() => Game.Run(Saves.Beginner, static player =>
    {
        player.OpenShop("Free");
        player.Tap("Odds");
        player.Wait(1);
        // Keeps the labels in screen order, because the chance is read from the label right after
        // its level.
        var table = PopupUI.popupStack[^1].Object.AllBelow<Label>().Select(label => label.Text).ToList();

        const int draws = 40_000;
        // Forms the level as the screen writes it: the id for a normal musician, otherwise 10 plus
        // the stars, so two stars count as level 12.
        var levels = Enumerable.Range(0, draws)
            .Select(_ => Gacha.GachaDrop(ConfigTable.CharacterGacha10MusicianRates, ConfigTable.CharacterGacha10MusicianIds)!)
            .CountBy(musician => musician.Type == GradeType.Normal ? musician.id : 10 + musician.StarGrade).ToList();
        // The length limit leaves out longer texts that also begin with "Lv. ". The counts agree
        // only if each listed level was drawn at least once.
        Assert.Equal(table.Count(text => text.StartsWith("Lv. ") && text.Length < 8), levels.Count);
        foreach (var (level, hits) in levels)
        {
            var chance = double.Parse(table[table.IndexOf($"Lv. {level}") + 1].TrimEnd('%')) / 100;
            // Allows about four standard deviations. For a chance of 1% that is 4 * sqrt(0.01 /
            // 40000) = 0.002, so between 0.8% and 1.2% passes.
            Assert.Equal(chance, (double)hits / draws, tolerance: 4 * Math.Sqrt(chance / draws));
        }
    });

    /// <summary>
    /// Accepting gives ten musicians and uses up the free draw, so the shop no longer says FREE in
    /// the next run. Closing gives none and leaves it.
    /// </summary>
    [Theory]
    [InlineData("CheerUpPopup/Accept", 10)]
    [InlineData("CheerUpPopup/Close", 0)]
    public void The_cheer_up_offer_comes_once_and_is_the_free_draw_of_the_day(string answer, int musicians) =>
        Game.Run(Saves.Beginner.Edited(static () => GLUser.Instance.CheerUpPopActive(false)), player =>
        {
            player.Tap("Shop");
            player.Tap(answer);
            Assert.Equal(musicians, Owned.Count);
        },
        player =>
        {
            player.OpenShop("Diamond");
            player.Wait(1);
            // The shop stands alone, so the offer did not come a second time.
            Assert.Equal([PopupType.ShopPopup], player.Dialogs);
            Assert.Equal(musicians == 0, player.Texts.Contains("FREE"));
        });
}
