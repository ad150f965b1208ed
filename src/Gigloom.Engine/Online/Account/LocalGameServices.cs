using System.Security.Cryptography;

namespace Gigloom.Engine;

/// <summary>One player for each services folder, made at the first sign-in and signed in from then on.</summary>
public sealed class LocalGameServices(ServicesDatabase database) : IGameServices
{
    /// <summary>Without the letters that pass for digits.</summary>
    const string Alphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";

    string? userId;

    public bool IsAvailable => true;

    public bool IsSignedIn => UserId.Length > 0;

    public string UserId => userId ??= ReadId();

    public void SignIn(Action<bool>? completed)
    {
        if (!IsSignedIn
            && ServicesDatabase.Attempt(() => database.Change("INSERT OR IGNORE INTO player VALUES (1, $1)", NewId())))
            userId = ReadId();
        App.Post(() => completed?.Invoke(IsSignedIn));
    }

    static string NewId() => string.Join('-', Enumerable.Range(0, 3).Select(_ => RandomNumberGenerator.GetString(Alphabet, 4)));

    string ReadId()
    {
        var id = "";
        ServicesDatabase.Attempt(() => id = database.Query("SELECT id FROM player", row => row.GetString(0)).FirstOrDefault(""));
        return id;
    }
}
