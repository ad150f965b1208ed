/*
 * Puts the profile card up without the game scene and operates it through taps, checking its grade
 * browsing, collection reward and animated figure. The save decides which grade can be rewarded,
 * and MusicianTable gives the expected popularity and diamonds.
 */
namespace Gigloom.Tests;

public class MusicianCardTests
{
    [Fact]
    public void The_card_browses_an_artists_grades_and_pays_once_for_a_collected_one() =>
        Game.RunWithoutScene(Saves.WithMusicians(102), player =>
        {
            var card = Scenes.Add(ProfileUI.Card(GaugeType.Profile));
            card.ClickArtistInfoData(ArtistTable.GetData(1)!);
            Assert.True(player.Sees("NEW"));
            Assert.False(player.CanTap("GradeDown") || player.CanTap("Reward"));

            // Starts at 2 because the card opens on the first grade, so one tap fewer than
            // TopStarGrade reaches the top.
            for (var grade = 2; grade <= MusicianData.TopStarGrade; grade++)
                player.Tap("GradeUp");
            Assert.Equal((107, false), (card.m_MusicianID, player.CanTap("GradeUp")));
            Assert.True(player.Sees($"{MusicianTable.GetData(107)!.BasePopular}"));

            while (card.m_MusicianID > 102)
                player.Tap("GradeDown");
            var diamonds = Wealth.Instance.Diamond;
            // Tapping on every frame for 0.2 seconds would pay several times if the reward did not
            // close with its first claim.
            player.TapEveryFrame("Reward", seconds: 0.2);
            Assert.Equal(diamonds + MusicianTable.GetData(102)!.CollectRewardDia, Wealth.Instance.Diamond);
        });

    [Fact]
    public void The_figure_performs_once_for_two_quick_taps() => Game.RunWithoutScene(Saves.Beginner, player =>
    {
        var card = Scenes.Add(ProfileUI.Card(GaugeType.Profile));
        card.SettingProfileRareValue(null, 3);
        player.Tap("Figure");
        player.Wait(0.6);
        player.Tap("Figure");
        // Waits for the animation to end, so that a voice clip started by the second tap would
        // have been heard too.
        player.WaitUntil(() => !card.Object.GetBelow<ProfileMusicianSpineBtn>()!.PlayAnim);
        Assert.Single(player.Heard, clip => clip.Contains("voice_trainee_3"));
    });
}
