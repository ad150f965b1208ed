namespace Gigloom.Engine;

/// <summary>Counts sessions by itself, once collection is enabled.</summary>
public interface IAppAnalytics
{
    /// <param name="completed">Told whether the service can run on this machine.</param>
    void CheckDependencies(Action<bool> completed);

    void EnableCollection();
}
