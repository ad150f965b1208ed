namespace Gigloom.Engine;

public enum TimeScope { TODAY, WEEK, ALL_TIME }

public interface ILeaderboards
{
    /// <param name="completed">Told on the main thread whether it worked.</param>
    void ReportScore(string boardId, long score, Action<bool> completed);

    /// <summary>Opens the service's own view of a board.</summary>
    void Show(string boardId, TimeScope scope);
}
