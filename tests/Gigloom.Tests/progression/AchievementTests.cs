/*
 * Follows achievement rewards from reaching a goal to the paid diamonds, through the same menu and
 * buttons that a player taps. Open leads to the dialog; the tests then claim one by one or all at
 * once, and check the wallet and the menu badge.
 */
namespace Gigloom.Tests;

public class AchievementTests
{
    static AchievementData Boxes => AchievementTable.GetData(7)!;

    static AchievementData Trainees => AchievementTable.GetData(3)!;

    /// <summary>Two levels of the boxes and one of the trainees wait to be claimed.</summary>
    static Save Achiever => Saves.Beginner.Edited(static () =>
    {
        // Each level asks for GoalIncrease more than the one before, so two levels take Goal +
        // (Goal + GoalIncrease).
        AchievementManager.Instance.AddAchievementValue(Boxes.Type, 2 * Boxes.Goal + Boxes.GoalIncrease);
        AchievementManager.Instance.AddAchievementValue(Trainees.Type, Trainees.Goal);
    });

    [Fact]
    public void Each_level_pays_once_whether_claimed_alone_or_with_all() => Game.Run(Achiever,
        static player =>
        {
            Open(player);
            // Claimable achievements come first, followed by the others.
            Assert.Equal([3, 7, 1, 2], AchievementManager.Instance.Datas.Take(4).Select(achievement => achievement.Data.id));

            // Tapping on every frame for 0.2 seconds would pay several times if the button still
            // worked after the first claim.
            player.TapEveryFrame("AchieveCell_3_0/Claim", seconds: 0.2);
            Assert.Equal(Trainees.RewardValue, Wealth.Instance.Diamond);
            // Ends the run without quitting, so the claim must have been saved at once.
            player.Kill();
        },
        static player =>
        {
            Open(player);
            player.TapEveryFrame("ClaimAll", seconds: 0.2);
            player.Tap("RewardPopup/OK");
            player.Frames(2);

            // The trainee reward from the first run appears once: claiming all adds only the two
            // box levels.
            Assert.Equal(Trainees.RewardValue + 2 * Boxes.RewardValue, Wealth.Instance.Diamond);
            Assert.False(player.CanTap("ClaimAll"));
            player.Kill();
        },
        static _ =>
        {
            Assert.False(AchievementManager.Instance.IsRewardAchievement());
            Assert.False(NewBadgeManager.Instance.MenuBadge.Object.Active);
        });

    [Fact]
    public void A_goal_reached_behind_the_open_dialog_can_be_claimed_there() => Game.Run(Saves.Beginner, static player =>
    {
        Open(player);
        Assert.False(player.CanTap("ClaimAll"));

        // The dialog is already open, so its button must become usable without opening it again.
        AchievementManager.Instance.AddAchievementValue(Boxes.Type, Boxes.Goal);
        Assert.True(NewBadgeManager.Instance.MenuBadge.Object.Active);
        player.Tap("ClaimAll");

        Assert.Equal(Boxes.RewardValue, Wealth.Instance.Diamond);
    });

    static void Open(Player player)
    {
        player.Tap("Menu");
        player.Tap("Achievements");
        player.Wait(0.4);
    }
}
