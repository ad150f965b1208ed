namespace Gigloom.Engine;

/// <summary>The cloud as a table in the services folder. Starting it signs the player in.</summary>
public sealed class LocalCloudStore(ServicesDatabase database, IGameServices account) : ICloudStore
{
    public event Action<bool>? Initialized;

    public event Action<bool>? Synchronized;

    // It keeps no copy that could go stale: every read goes to the file.
    public event Action<string, IReadOnlyList<string>>? ChangedExternally { add { } remove { } }

    public void Initialize() =>
        account.SignIn(signedIn => Initialized?.Invoke(signedIn && ServicesDatabase.Attempt(() => GetString(""))));

    public long GetLong(string key) => long.TryParse(GetString(key), out var number) ? number : 0;

    public string GetString(string key) => database
        .Query("SELECT value FROM cloud WHERE player = $1 AND key = $2", row => row.GetString(0), account.UserId, key)
        .FirstOrDefault("");

    public void Set(params IEnumerable<(string Key, object Value)> values)
    {
        database.ChangeEach("REPLACE INTO cloud VALUES ($1, $2, $3)",
            [.. values.Select(entry => new[] { account.UserId, entry.Key, entry.Value })]);
        Synchronized?.Invoke(true);
    }
}
