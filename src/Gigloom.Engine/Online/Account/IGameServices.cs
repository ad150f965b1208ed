namespace Gigloom.Engine;

/// <summary>The platform's player account.</summary>
public interface IGameServices
{
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    string UserId { get; }

    /// <param name="completed">Told on the main thread whether it worked.</param>
    void SignIn(Action<bool>? completed);
}
