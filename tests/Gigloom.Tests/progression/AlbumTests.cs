/*
 * Tests the album, where a collected musician pays diamonds once and red dots mark what is
 * unclaimed. OpenCard walks from the book through a page to one musician's card, and LitDots
 * counts the dots that show there.
 */
namespace Gigloom.Tests;

public class AlbumTests
{
    /// <summary>
    /// The save holds the same musician twice, yet the reward is paid once, even with a tap on
    /// every frame and after a restart.
    /// </summary>
    [Theory]
    [InlineData(4, "PageBASIC")]
    [InlineData(107, "PageBASIC")]
    [InlineData(425, "PageTV")]
    public void A_collected_musician_pays_once_and_its_dots_go_out(int id, string page) => Game.Run(Saves.WithMusicians(id, id),
        player =>
        {
            OpenCard(player, page, id);
            Assert.Equal(2, LitDots());

            player.TapEveryFrame("ProfileRewardBtn/Reward", seconds: 0.2);

            Assert.Equal(MusicianTable.GetData(id)!.CollectRewardDia, Wealth.Instance.Diamond);
            Assert.Equal(0, LitDots());
            Assert.False(NewBadgeManager.Instance.ProfileBadge.Object.Active);
            player.Kill();
        },
        player =>
        {
            OpenCard(player, page, id);
            Assert.False(player.CanTap("ProfileRewardBtn/Reward"));
        });

    [Fact]
    public void Only_collected_grades_pay_and_the_arrows_stop_at_the_ends() => Game.Run(Saves.WithMusicians(202), static player =>
    {
        // Only 202, the second grade, is in the save. The card opens on 201, the lowest, so there
        // is nothing to claim until the first step up.
        OpenCard(player, "PageBAND", 201);
        Assert.False(player.CanTap("ProfileRewardBtn/Reward"));
        Assert.False(player.CanTap("GradeDown"));

        player.Tap("GradeUp");
        Assert.True(player.CanTap("ProfileRewardBtn/Reward"));
        // Starts at 2 because one step up was already taken, and so ends exactly on the top grade.
        for (var grade = 2; grade < MusicianData.TopStarGrade; grade++)
            player.Tap("GradeUp");

        Assert.False(player.CanTap("GradeUp"));
        Assert.False(player.CanTap("ProfileRewardBtn/Reward"));
    });

    static void OpenCard(Player player, string page, int id)
    {
        player.Tap("Book");
        player.Tap(page);
        player.Tap($"Musician{id}");
        player.Wait(0.4);
        Assert.Equal([PopupType.ProfilePopup, PopupType.ProfileInfoPopup], player.Dialogs);
    }

    static int LitDots() =>
        PopupUI.popupStack[0].Object.AllBelow<Sprite>().Count(sprite => sprite.Object is { Name: "RedDot", ActiveInScene: true });
}
