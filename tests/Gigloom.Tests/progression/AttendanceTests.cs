/*
 * Drives the attendance dialog from saves with a set number of claimed days, and checks which gift
 * is paid, when a video multiplies it and what the next run finds. Claimed builds the save that
 * the scene tests start from, while FirstGift and the reward tables supply the expected amounts.
 * Where Game.Run takes two player callbacks, the second is a new run on what the first left
 * stored.
 */
namespace Gigloom.Tests;

public class AttendanceTests
{
    static int FirstGift => RewardPoolTable.GetData(ConfigTable.AttendanceRewardPoolIds[0])!.RewardValues[0];

    /// <summary>So many days were claimed, the last of them three days ago.</summary>
    static Save Claimed(int days) => Saves.Beginner.Edited(() =>
    {
        // Three days back leaves two days without a claim, so a count that broke on missed days
        // would fail here.
        Saved.SetTime(Config.SAVE_ATTENDANCE_KEY, Clock.Now.AddDays(-3));
        Prefs.SetInt(Config.SAVE_ATTENDANCE_INDEX_KEY, days);
    });

    /// <summary>
    /// The stored count is the number of days claimed, so 2 leads to day 3, and 7 wraps to day 1,
    /// which reads pool index 0.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(6, 7)]
    [InlineData(7, 1)]
    public void The_next_day_pays_once_however_long_the_player_was_away(int claimed, int day) => Game.Run(Claimed(claimed),
        player =>
        {
            Assert.True(NewBadgeManager.Instance.AttendanceBadge.Object.Active);
            player.TapEveryFrame("AttendancePopup/Claim", seconds: 0.2);
            // Calling onClick on the cells goes round the button, so a repeated claim has to be
            // refused by the claim itself.
            PopupUI.popupStack[0].Object.AllBelow<AttendanceCell>().ForEach(cell => cell.onClick());

            var gift = RewardPoolTable.GetData(ConfigTable.AttendanceRewardPoolIds[day - 1])!;
            Assert.Equal(gift.RewardValues[0], Wealth.Instance.Diamond);
            Assert.False(NewBadgeManager.Instance.AttendanceBadge.Object.Active);
            player.Kill();
        },
        player =>
        {
            Assert.Empty(player.Dialogs);
            Assert.Equal(day, AttendanceManager.Instance.Index);
        });

    [Fact]
    public void Only_a_video_watched_to_its_end_multiplies_the_gift() => Game.Run(Claimed(0), static player =>
    {
        player.Tap("AttendancePopup/Video");
        player.CloseVideo();
        Assert.Equal(0, Wealth.Instance.Diamond);

        player.Tap("AttendancePopup/Video");
        player.WatchVideo();
        player.Wait(1);

        var bonus = Assert.IsType<BonusRewardPopup>(PopupUI.popupStack[^1]).Data;
        // BonusValue is the multiplier drawn from RandomRewardIds, and the whole payment is that
        // number times the plain gift.
        Assert.Contains(int.Parse(bonus.BonusValue), ConfigTable.RandomRewardIds);
        Assert.Equal(int.Parse(bonus.BonusValue) * FirstGift, Wealth.Instance.Diamond);
        Assert.Equal($"{Wealth.Instance.Diamond}", bonus.totalValue);
        Assert.False(AttendanceManager.Instance.Valid);
    });

    [Fact]
    public void A_gift_claimed_while_its_video_loads_is_not_paid_again() => Game.Run(Claimed(0), static player =>
    {
        var today = PopupUI.popupStack[0].Object.AllBelow<AttendanceCell>()[0];
        // The video is requested first and the plain gift claimed before it ends, so its late
        // reward finds the day already taken.
        today.Click_ADBtn();
        today.onClick();
        player.WatchVideo();
        player.Wait(1);

        Assert.Equal(FirstGift, Wealth.Instance.Diamond);
        Assert.Equal(1, AttendanceManager.Instance.Index);
    });

    /// <summary>
    /// Both weights are 0, so neither 2 nor 3 can be drawn and the multiplier falls back to 1.
    /// </summary>
    [Fact]
    public void A_bonus_draw_that_hits_nothing_is_the_plain_gift() =>
        Game.RunEmpty(static _ => Assert.Equal(1, AttendanceCell.GetRewardBonus([2, 3], [0, 0])));
}
