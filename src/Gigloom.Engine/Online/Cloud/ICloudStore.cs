namespace Gigloom.Engine;

/// <summary>Values kept under the player's account. A read or write that fails throws <see cref="IOException"/>.</summary>
public interface ICloudStore
{
    event Action<bool>? Initialized;

    /// <summary>With the reason and the keys that another install changed.</summary>
    event Action<string, IReadOnlyList<string>>? ChangedExternally;

    event Action<bool>? Synchronized;

    void Initialize();

    /// <summary>0 when absent.</summary>
    long GetLong(string key);

    /// <summary>Empty when absent.</summary>
    string GetString(string key);

    /// <summary>Writes longs and strings: all of them or none.</summary>
    void Set(params IEnumerable<(string Key, object Value)> values);
}
