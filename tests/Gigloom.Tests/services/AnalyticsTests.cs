/*
 * Sends events through AppsFlyerManager and reads them back from the local file with Events, whose
 * argument selects them by name. One test checks which levels and upgrades are reported, the other
 * how the file is kept small.
 */
using static Gigloom.Tests.ServiceSteps;

namespace Gigloom.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Every_fifth_level_and_the_last_level_of_each_upgrade_are_reported() =>
        Game.RunWithoutScene(Saves.Beginner, static player =>
        {
            var analytics = AppsFlyerManager.Instance;
            foreach (var level in new[] { 5, 6, 10 })
                analytics.SendEventLevel(level);
            // Artist 3 is upgraded twice and only its last level, 2, is expected in the report.
            analytics.AddUpgradeValue(UpgradeTab.Artist, "3", 1);
            analytics.AddUpgradeValue(UpgradeTab.Team, "1", 7);
            analytics.AddUpgradeValue(UpgradeTab.Artist, "3", 2);

            player.Away(seconds: 1);
            // The second break shows that upgrades already reported are not sent again.
            player.Away(seconds: 1);

            Assert.Equal(
                ["Player_Level_5", "Player_Level_10", "Play_End", "Contents upgrade_artist_3=2 upgrade_team_1=7", "Play_End"],
                Events(""));
        });

    [Fact]
    public void The_file_keeps_to_its_size_and_holds_the_newest_events() => Game.RunEmpty(static _ =>
    {
        // 60 events of 20,000 characters make about 1.2 million, which forces older ones out.
        for (var i = 0; i < 60; i++)
            AppsFlyerManager.Instance.SendEventRandomPopup($"{i}".PadRight(20_000));

        // The pattern also finds files with an added ending, so the limit covers them together.
        var files = new DirectoryInfo(App.Options.DataFolder).GetFiles($"{LocalAnalytics.FileName}*");
        Assert.InRange(files.Sum(file => file.Length), LocalAnalytics.MaxBytes / 2, 2 * LocalAnalytics.MaxBytes);
        Assert.StartsWith("RandomPopup Name=59", Events("RandomPopup")[^1]);
    });
}
