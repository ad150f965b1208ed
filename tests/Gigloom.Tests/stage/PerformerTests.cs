/*
 * Checks the performers on stage: what a finished performance pays, what leaving early does, and
 * how each stage keeps its line-up. The saves are edited beforehand to own and seat given
 * musicians, then the game starts and loads them, so seating is tested through the save as well.
 * Stages are switched through StageManager, and the result is read from GameLayer and the wallet.
 */
namespace Gigloom.Tests;

public class PerformerTests
{
    /// <summary>
    /// Single throws unless exactly one performer is on stage, so this suits only tests that seat
    /// one musician.
    /// </summary>
    static MusicianObject Performer => GameLayer.Instance.Performers.Single();

    /// <summary>
    /// The buff doubles gold but not sticks: the doubled BAND case still has a factor of 1. On
    /// BASIC no sticks are paid, and musician 201 brings 1.2 times the stage's value.
    /// </summary>
    [Theory]
    [InlineData(Team.BASIC, 3, false, 0)]
    [InlineData(Team.BASIC, 3, true, 0)]
    [InlineData(Team.BAND, 101, true, 1)]
    [InlineData(Team.BAND, 201, false, 1.2)]
    public void A_performance_pays_the_musician_plus_the_stage(Team team, int id, bool isDoubled, double stickFactor) => Game.Run(
        Saves.WithMusicians(id).Edited(() =>
        {
            // The stage is chosen before seating, because a musician takes a seat on the selected
            // stage.
            StageManager.Instance.SelectStage((int)team);
            Saves.Seat(id);
            GLUser.Instance.AddDoubleGoldBuffTime(isDoubled ? 600 : 0);
        }),
        player =>
        {
            var stage = StageManager.Instance.selectStage;
            var gold = Performer.Musician.GetGoldValue() + stage.GoldValue;

            player.WaitUntil(() => Wealth.Instance.Gold > 5000);

            Assert.Equal(5000 + gold * (isDoubled ? 2 : 1), Wealth.Instance.Gold);
            // Sticks are cut to a whole number. The 0.001 keeps a product that lands a hair below
            // one, such as 5.9999999, from losing a stick.
            Assert.Equal((int)(stickFactor * stage.StickValue + 0.001), Wealth.Instance.GetStageStick((int)team));
            // The counter needs a moment to run up to the new balance.
            player.Wait(1.4);
            Assert.True(player.Sees($"{Wealth.Instance.Gold:#,##0}"));
        });

    [Fact]
    public void Leaving_in_mid_performance_pays_nothing_and_frees_the_seat_for_good() => Game.Run(
        Saves.WithMusicians(3, 4).Edited(static () => Saves.Seat(3, 4)),
        static player =>
        {
            var (first, second) = (MusicianManager.Instance.Musicians[0], MusicianManager.Instance.Musicians[1]);
            player.Wait(1);
            GameLayer.Instance.StopPlayMusic(second);
            // Both are stopped, the second first, which sets up the reuse of a performer described
            // below.
            GameLayer.Instance.StopPlayMusic(first);

            // The second comes back on the first one's performer, while the one it left still remembers it.
            GameLayer.Instance.PlayMusician(second, isSave: true);
            // A result that isn't null shows that the musician was found on its new performer and
            // really stopped.
            Assert.NotNull(GameLayer.Instance.StopPlayMusic(second));
            // Long enough for a performance that was still running to finish and pay.
            player.Wait(20);

            Assert.Equal(5000, Wealth.Instance.Gold);
            Assert.Equal(["bgm/bgm_ambient"], player.Looping);
        },
        static _ => Assert.Empty(GameLayer.Instance.Performers));

    [Fact]
    public void Each_stage_keeps_its_own_line_up_as_far_as_it_has_seats() => Game.Run(
        Saves.WithMusicians(1, 2, 3, 4, 5).Edited(static () =>
        {
            Saves.Seat(1, 2, 3, 4, 5);
            // Musician 1 gives up its seat by being removed, and that seat must stay empty in the
            // saved line-up.
            MusicianManager.Instance.RemoveMusician(MusicianManager.Instance.Musicians[0]);
        }),
        static _ =>
        {
            var seats = StageManager.Instance.GetStageSlot();
            // Seats are filled from musician 1 on, so with four seats 1 to 4 sit down, and 2, 3
            // and 4 remain after the removal. Those beyond the last seat must not move up.
            int[] lineUp = [.. Enumerable.Range(2, seats - 1)];
            Assert.Equal(lineUp, GameLayer.Instance.Performers.Select(performer => performer.Musician.Data.id));
            Assert.Equal(lineUp.Length, StorageManager.Instance.PlayMusicianKeys.Count);

            StageManager.Instance.SelectStage((int)Team.TV);
            Assert.Empty(GameLayer.Instance.Performers);
            // With an empty stage the rate must fall to 0 and not keep the last stage's value.
            Assert.Equal(0, GameLayer.Instance.m_GoldPerSec);

            // Returning must bring back the same musicians in the same order.
            StageManager.Instance.SelectStage((int)Team.BASIC);
            Assert.Equal(lineUp, GameLayer.Instance.Performers.Select(performer => performer.Musician.Data.id));
        });
}
