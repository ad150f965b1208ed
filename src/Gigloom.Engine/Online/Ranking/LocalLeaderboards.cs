/*
 * Stores one row for each board, player and day, and ranks players by their best row within a
 * scope. ReportScore raises the day's row, and Show passes the leading players to the view, which
 * is not called if the query fails.
 */
namespace Gigloom.Engine;

/// <summary>A player's best score on a board.</summary>
public sealed record Standing(string Player, long Score);

/// <summary>Each player's best score of each day, in the services folder.</summary>
/// <param name="view">Draws a board's standings, best first.</param>
public sealed class LocalLeaderboards(
    ServicesDatabase database, IGameServices account, Action<TimeScope, IReadOnlyList<Standing>> view)
    : ILeaderboards
{
    const int Places = 5;

    public void ReportScore(string boardId, long score, Action<bool> completed)
    {
        // A lower score still counts as reported: with 900 stored, 400 leaves 900 and answers
        // true.
        var isReported = account.IsSignedIn && ServicesDatabase.Attempt(() => database.Change(
            "INSERT INTO scores VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET score = max(score, $4)",
            boardId, account.UserId, Day(Clock.Now), score));
        App.Post(() => completed(isReported));
    }

    public void Show(string boardId, TimeScope scope) => ServicesDatabase.Attempt(() => view(scope, database.Query(
        """
        SELECT player, max(score) AS best FROM scores WHERE board = $1 AND day BETWEEN $2 AND $3
        GROUP BY player ORDER BY best DESC LIMIT $4
        """,
        row => new Standing(row.GetString(0), row.GetInt64(1)),
        boardId, Day(FirstDayOf(scope)), Day(Clock.Now), Places)));

    /// <summary>
    /// Both ends of the range count, so going back 6 days gives a week of 7, such as the 8th to the
    /// 14th.
    /// </summary>
    static DateTime FirstDayOf(TimeScope scope) => scope switch
    {
        TimeScope.TODAY => Clock.Now,
        TimeScope.WEEK => Clock.Now.AddDays(-6),
        _ => DateTime.MinValue,
    };

    /// <summary>
    /// Year first and zero-padded, so that BETWEEN on text follows date order.
    /// </summary>
    static string Day(DateTime time) => $"{time:yyyy-MM-dd}";
}
