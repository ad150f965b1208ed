/*
 * Works the upgrade dialog as a player would and checks levels, prices, wallet and the texts
 * shown. Most tests set the wallet with SetWallet, open a tab with Open, tap a button and read the
 * managers again. The artist, team and buff managers and the wallet are singletons that the dialog
 * and the tests share. EnchantTable rows are replaced through a new instance, yet the running game
 * sees them, so this has to happen before the tab is opened.
 */
namespace Gigloom.Tests;

public sealed class UpgradePopupTests
{
    const int Idol = 1;
    const string SingerButton = "Artist_1/LevelUp";

    static Artist Singer => ArtistManager.Instance.GetArtist(1)!;
    static TeamBuff IdolBuff => TeamBuffManager.Instance.GetTeamBuff(Idol)!;

    /// <summary>
    /// The first two numbers are what the wallet holds beyond the price. Having exactly the price
    /// is not enough, so 0 gold to spare already fails. If both run short the message depends on
    /// the sticks: exactly at their price it names gold, below it glow sticks.
    /// </summary>
    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(0, 1, "gold")]
    [InlineData(1, 0, "glow sticks")]
    [InlineData(-1, 0, "gold")]
    [InlineData(-1, -1, "glow sticks")]
    public void An_artist_needs_more_than_both_prices_or_says_what_is_short(int spareGold, int spareSticks, string? lacking) =>
        Game.RunWithoutScene(Saves.MidGame, player =>
        {
            // Read before the tap, because a purchase raises the level and with it the prices.
            var (level, gold, sticks) = (Singer.EnchantLevel, Singer.EnchantGoldPrice, Singer.EnchantTeamStickPrice);
            SetWallet(gold + spareGold, sticks + spareSticks);

            Open(player, "Artist");
            player.Tap(SingerButton);
            player.Wait(0.5);

            var isBought = lacking is null;
            Assert.Equal(isBought ? level + 1 : level, Singer.EnchantLevel);
            // A purchase leaves just the spare amount; a refusal leaves the price as well, so with
            // 1 to spare the wallet ends at 1 or at the price plus 1.
            Assert.Equal(spareGold + (isBought ? 0 : gold), Wealth.Instance.Gold);
            Assert.Equal(spareSticks + (isBought ? 0 : sticks), Wealth.Instance.GetStageStick(Idol));
            Assert.Equal(!isBought, player.Sees($"You need more {lacking}"));
        });

    [Fact]
    public void A_level_bought_on_each_tab_shows_at_once_and_is_there_after_a_restart() => Game.RunWithoutScene(Saves.MidGame,
        static player =>
        {
            // Read before buying: the value promised for the next level must be the one shown as
            // current afterwards.
            var nextPop = $"{Singer.NextPop * 100:0.#}%";
            Open(player, "Artist");
            player.Tap(SingerButton);
            Assert.Equal(nextPop, Scenes.FindAll<GaugeUI>().First().ViewValue.Text);

            player.Tap("UpgradePopup/Team");
            player.Tap("TeamSection/LevelUp");
            // Evaluated after the tap, so this is the value of the level that follows the one just
            // bought.
            Assert.True(player.Sees($"{IdolBuff.NextValue * 100:0}%"));

            player.Tap("UpgradePopup/Support");
            player.Tap("FireEffect/LevelUp");
            Assert.True(player.Sees($"{AudienceSkillTable.GetData(1)!.CooltimeAt(2):0.#} sec"));

            player.Tap("UpgradePopup/Other");
            player.Tap("DoubleEvolutionFusion/LevelUp");
            player.Kill();
        },
        static _ =>
        {
            // One purchase takes the singer from level 4 to 5, while the team and support levels
            // start from 0.
            Assert.Equal(5, Singer.EnchantLevel);
            Assert.Equal(1, IdolBuff.EnchantLevel);
            Assert.Equal(1, BuffManager.Instance.GetBuff(SkillType.FireEffect)!.EnchantLevel);
            Assert.Equal(1, BuffManager.Instance.GetBuff(SkillType.DoubleEvolutionFusion)!.EnchantLevel);
        });

    [Fact]
    public void A_team_buff_costs_gold_first_and_sticks_later() => Game.RunWithoutScene(Saves.MidGame, static player =>
    {
        // Stops one below the limit, so the next level is the last one paid in gold. With a limit
        // of 10, gold buys level 10 and sticks buy level 11. The wallet is set afterwards, which
        // overrides anything these calls did to it.
        while (IdolBuff.EnchantLevel < IdolBuff.TeamData.GoldLimitLevel - 1)
            IdolBuff.OnEnchant();
        SetWallet(IdolBuff.GetEnchantPrice(), 0);
        Open(player, "Team");

        player.Tap("LevelUp");
        // The price is asked for again because it now counts sticks. Unlike for artists, holding
        // exactly the price is enough here, and both balances end at 0.
        Wealth.Instance.AddStageStick(Idol, IdolBuff.GetEnchantPrice());
        player.Tap("LevelUp");

        Assert.Equal(IdolBuff.TeamData.GoldLimitLevel + 1, IdolBuff.EnchantLevel);
        Assert.Equal((0, 0), (Wealth.Instance.Gold, Wealth.Instance.GetStageStick(Idol)));
    });

    [Fact]
    public void What_is_locked_says_why_and_cannot_be_bought() => Game.RunWithoutScene(Saves.WithMusicians(201), static player =>
    {
        PopupUI.HideAllPopup();
        // OnEnchant returns false once no further level can be had, which ends the loop with team
        // 2 at its maximum.
        while (TeamBuffManager.Instance.GetTeamBuff(2)!.OnEnchant()) { }

        Open(player, "Artist");
        Assert.True(player.Sees("Not discovered yet"));
        Assert.False(player.CanTap(SingerButton));

        player.Tap("UpgradePopup/Team");
        player.Tap("Team_2");
        Assert.Equal(2, player.Texts.Count(text => text == "MAX"));
        Assert.False(player.CanTap("LevelUp"));
        player.Tap("Team_3");
        Assert.True(player.Sees(LangPack.Get("UpgradeTeam_Unknown")));
        Assert.False(player.Sees("MAX") || player.CanTap("LevelUp"));

        player.Tap("UpgradePopup/Other");
        player.Wait(0.5);
        Assert.True(player.Sees($"Unlocks at player Lv. {BuffTable.GetData(1)!.UnLockLevel}"));
        Assert.False(player.CanTap("LevelUp"));
    });

    [Fact]
    public void Nothing_is_charged_for_a_level_without_a_row() => Game.RunWithoutScene(Saves.MidGame, static player =>
    {
        // With no rows there is no next level to price.
        new EnchantTable().InsertData([]);
        var gold = Wealth.Instance.Gold;
        Open(player, "Team");

        Assert.False(player.CanTap("LevelUp"));
        // Calls the handler directly, since the locked button cannot be tapped; the handler has to
        // refuse by itself.
        Scenes.FindAll<TeamSection>().Single().Click_TeamBuffEnchant();

        Assert.Equal(gold, Wealth.Instance.Gold);
    });

    [Fact]
    public void A_price_beyond_32_bits_is_shown_and_charged_in_full() => Game.RunWithoutScene(Saves.MidGame, static player =>
    {
        // Six billion is beyond the int limit of 2,147,483,647. The row names no stick price, so
        // the single stick only has to exceed zero and is still there afterwards.
        new EnchantTable().InsertData([new($$"""{"ID":{{Singer.EnchantLevel + 1}},"ArtistEnchantGoldPrice":6000000000}""")]);
        SetWallet(6_000_000_007, 1);
        Open(player, "Artist");
        Assert.True(player.Sees("6,000.0M"));

        player.Tap(SingerButton);

        Assert.Equal((7, 1), (Wealth.Instance.Gold, Wealth.Instance.GetStageStick(Idol)));
    });

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_without_buying() => Game.RunWithoutScene(Saves.MidGame, static player =>
    {
        var gold = Wealth.Instance.Gold;
        Open(player, "Artist");
        var list = Scenes.FindAll<ArtistSection>().Single().Object.GetBelow<ScrollView>()!;

        player.Drag("Artist_4/LevelUp", new Vector2(220, 200));
        player.Wait(2);
        var dragged = list.Offset;
        player.Wheel(list, 2);
        player.Wait(1);

        // The wheel must scroll back by at least 100 without reaching the top, which shows that
        // the drag had moved the list well down.
        Assert.InRange(list.Offset, 1, dragged - 100);
        Assert.Equal(gold, Wealth.Instance.Gold);
    });

    [Fact]
    public void A_price_turns_green_as_soon_as_the_gold_is_there() => Game.RunWithoutScene(Saves.MidGame, static player =>
    {
        // Exactly the price still counts as short, so one more gold has to flip the button, and at
        // once, as no frame runs in between.
        SetWallet(Singer.EnchantGoldPrice, 9999);
        Open(player, "Artist");
        var button = Scenes.FindAll<UpgradeValueText>().First().UpgradeBtn;
        Assert.True(button.IsMuted);

        Wealth.Instance.AddGold(1);

        Assert.False(button.IsMuted);
    });

    [Fact]
    public void The_combined_section_upgrades_the_artist_picked() => Game.RunWithoutScene(Saves.MidGame, static player =>
    {
        var dialog = UpgradeSection.Template(UpgradeSetctionType.Artist);
        dialog.Object.Parent = UIManager.Instance.uiParent;
        player.Wait(0.5);

        player.Tap("Artist_6");
        Assert.True(player.Sees("???") && !player.CanTap("LevelUp"));
        player.Tap("Artist_2");
        player.Tap("LevelUp");

        var dancer = ArtistManager.Instance.GetArtist(2)!;
        Assert.Equal(5, dancer.EnchantLevel);
        Assert.True(player.Sees($"{dancer.NextPop * 100:0.#}%"));
    });

    [Fact]
    public void A_team_is_introduced_once() => Game.RunWithoutScene(Saves.Beginner,
        static player =>
        {
            MusicianManager.Instance.AddMusician(201, MusicianManager.NoSlot, save: true);
            player.Wait(0.5);
            Assert.True(player.Sees("Neon Club"));
            player.Tap("OK");
        },
        static player =>
        {
            // Another musician of the same team after the restart must open no dialog, so the
            // introduction has to be remembered in the save.
            MusicianManager.Instance.AddMusician(211, MusicianManager.NoSlot, save: true);
            Assert.Empty(player.Dialogs);
        });

    static void Open(Player player, string tab)
    {
        PopupUI.ShowPopup(PopupType.UpgradePopup);
        player.Tap($"UpgradePopup/{tab}");
        player.Wait(0.5);
    }

    /// <summary>
    /// Empties each balance before adding, so the result does not depend on what the save held.
    /// Sticks are narrowed to int, so callers must keep them within its range.
    /// </summary>
    static void SetWallet(long gold, long sticks)
    {
        var wallet = Wealth.Instance;
        wallet.UseGold(wallet.Gold);
        wallet.AddGold(gold);
        wallet.UseStick(Idol, wallet.GetStageStick(Idol));
        wallet.AddStageStick(Idol, (int)sticks);
    }
}
