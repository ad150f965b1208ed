namespace Gigloom.Playtest;

/// <summary>A player's days: two hours after installing, then half an hour each morning and evening, each a new launch.</summary>
static class Career
{
    static readonly TimeSpan FirstSitting = TimeSpan.FromHours(2);
    static readonly TimeSpan LaterSitting = TimeSpan.FromMinutes(30);
    static readonly TimeSpan Morning = TimeSpan.FromHours(8);
    static readonly TimeSpan BetweenSittings = TimeSpan.FromHours(12);

    public static Diary Play(Installation installation, TimeSpan length, TextWriter output)
    {
        var diary = new Diary(output);
        var nextStart = new DateTimeOffset(installation.Time.GetUtcNow().Date.AddDays(1) + Morning, TimeSpan.Zero);
        for (var sitting = 0; diary.Played < length; sitting++)
        {
            var planned = FirstSitting + sitting * LaterSitting;
            var end = planned < length ? planned : length;
            // Each launch seeds the dice anew, and the same seed would repeat the same luck.
            var launch = installation with { Seed = installation.Seed * 1000 + sitting };
            launch.Launch(sitting == 0 ? "Splash" : Game.MainScene, player => new Bot(player, diary).PlayUntil(end));
            installation.Time.SetUtcNow(nextStart + sitting * BetweenSittings);
        }
        diary.Close();
        return diary;
    }
}
