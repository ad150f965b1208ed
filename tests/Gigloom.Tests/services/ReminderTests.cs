/*
 * Leaves the game at set times of day and checks when the reminders it schedules are due.
 */
namespace Gigloom.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void Reminders_come_after_six_and_twelve_hours_only_by_day_and_always_after_a_day() =>
        Game.RunWithoutScene(Saves.Beginner, static player =>
        {
            (string Left, string Due)[] cases =
            [
                ("09:00", "15:00 09:00"),
                ("05:00", "11:00 17:00 05:00"),
                ("14:59", "20:59 14:59"),
                ("03:00", "15:00 03:00"),
            ];
            // Leaving at 05:00 gives 11:00, 17:00 and 05:00 the next day. From 09:00 the
            // twelve-hour reminder would fall at 21:00 and is dropped, while the one after a day
            // stays at any hour.
            foreach (var (left, due) in cases)
            {
                player.Away(Clock.Now.Date.AddDays(1) + TimeSpan.Parse(left) - Clock.Now);
                Assert.Empty(player.Reminders);

                App.Pause(true);
                Assert.Equal(due, string.Join(' ', player.Reminders.Select(reminder => $"{reminder.FireDate:HH:mm}")));
            }

            player.Quit();
            Assert.Equal(2, player.Reminders.Count);
            Assert.Equal(LangPack.Get("LocalNotificationHour24"), player.Reminders[^1].Body);
        });
}
