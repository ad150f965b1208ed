/*
 * Plays the stage dialog through a simulated player and checks upgrades, entry and slot sales.
 * Each test picks a save, in two cases edited through the game's singletons, then taps controls by
 * name and reads the outcome from StageManager, Wealth and GameLayer. OpenTab is the shared way
 * into one team's tab, and Band looks up the band's stage afresh at each use.
 */
namespace Gigloom.Tests;

public class StagePopupTests
{
    static Stage Band => StageManager.Instance.GetStage((int)Team.BAND)!;

    [Fact]
    public void A_team_stage_is_upgraded_with_its_sticks_entered_and_then_pays_more_of_them() => Game.Run(
        Saves.WithMusicians(201).Edited(static () =>
        {
            ArtistManager.Instance.SaveShowPopupFirstGainTeam((int)Team.BAND);
            // Exactly the price of one upgrade is added. The tap on Sticks/LevelUp spends it, so
            // the later wait for a balance above zero ends on new income.
            Wealth.Instance.AddStageStick((int)Team.BAND, Band.GetEnchantStickPrice());
        }),
        static player =>
        {
            var before = Band.StickValue;
            OpenTab(player, Team.BAND);
            player.Tap("Sticks/LevelUp");
            Assert.True(Band.StickValue > before);

            player.Tap("Gold/LevelUp");
            Assert.True(player.Sees("glow sticks"));
            // The gold upgrade is refused with a message about glow sticks: the level is still 0
            // and the 5000 gold is untouched.
            Assert.Equal((0, 5000L), (Band.GoldLevel, Wealth.Instance.Gold));
            player.Wait(0.3);
            player.Back();

            player.Tap("Enter");
            player.Tap("Tabs/BAND");
            player.Drag("Cell0", Screen.FromTopLeft(360, 450));
            player.WaitUntil(() => Wealth.Instance.GetStageStick((int)Team.BAND) > 0);
            // The cast cuts the fraction off, so a StickValue of 7 would pay 8, not 8.4.
            Assert.Equal((int)(1.2f * Band.StickValue), Wealth.Instance.GetStageStick((int)Team.BAND));
        },
        static _ => Assert.Equal((int)Team.BAND, GameLayer.Instance.SelectStage!.id));

    [Fact]
    public void A_stage_whose_team_has_no_artist_can_be_neither_entered_nor_upgraded() =>
        Game.Run(Saves.Beginner, static player =>
        {
            OpenTab(player, Team.TV);

            Assert.False(player.CanTap("Enter"));
            Assert.False(player.CanTap("Gold/LevelUp"));
            Assert.True(player.Sees("opens with your first TV artist"));
        });

    [Fact]
    public void Only_three_slots_are_sold_and_a_finished_upgrade_takes_nothing() => Game.Run(
        Saves.Beginner.Edited(static () =>
        {
            // Ten prices are given and seven are left at the end, so it is the limit of three that
            // stops the sale, not a lack of diamonds.
            Wealth.Instance.AddDiamond(10 * ConfigTable.StageSlotPrice);
            // A negative next value marks the upgrade as finished, which ends the loop.
            while (StageManager.Instance.selectStage.GetNextEnchantGoldValue() >= 0)
                StageManager.Instance.selectStage.EnchantGold();
        }),
        static player =>
        {
            var seats = StageManager.Instance.GetStageSlot();
            player.Tap("Stage");
            player.TapEveryFrame("Slots/Price", seconds: 1);
            // The handler is called directly, so it has to refuse a finished upgrade itself,
            // whatever state its button is in.
            Scenes.Find<StagePopupSection>()!.ClickAddGainGold();

            Assert.Equal(seats + 3, GameLayer.Instance.SelectStage!.stageSlots.Count(slot => slot.OpenSlot));
            Assert.Equal((5000L, 7L * ConfigTable.StageSlotPrice), (Wealth.Instance.Gold, Wealth.Instance.Diamond));
            Assert.Equal([PopupType.StagePopup], player.Dialogs);
        });

    static void OpenTab(Player player, Team team)
    {
        player.Tap("Stage");
        player.Tap($"StagePopup/Tabs/{team}");
    }
}
