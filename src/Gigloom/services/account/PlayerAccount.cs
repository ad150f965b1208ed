namespace Gigloom;

/// <summary>The player's game-services account, as purchases, the cloud and the settings use it.</summary>
static class PlayerAccount
{
    public static bool IsAvailable => Service is { IsAvailable: true };

    public static bool IsSignedIn => Service is { IsSignedIn: true };

    /// <summary>Empty while not signed in.</summary>
    public static string UserId => Service is { IsSignedIn: true } service ? service.UserId : "";

    static IGameServices? Service => Services.Find<IGameServices>();

    /// <summary>Answers at once if the player is signed in, and otherwise when the sign-in has ended.</summary>
    public static void EnsureSignedIn(Action<bool>? completed = null)
    {
        if (Service is not { IsAvailable: true, IsSignedIn: false } service)
        {
            completed?.Invoke(IsSignedIn);
            return;
        }

        service.SignIn(signedIn =>
        {
            completed?.Invoke(signedIn);
            service.SignIn(null);
        });
    }

    /// <summary>Whether the player is signed in now. If not, a sign-in is started for the next try.</summary>
    public static bool CheckSignedIn()
    {
        var wasSignedIn = IsSignedIn;
        EnsureSignedIn(signedIn =>
        {
            if (!signedIn)
                TellNotSignedIn();
        });
        return wasSignedIn;
    }

    public static void TellNotSignedIn() => AlertScreenManager.TellInFront("GooglePlayServiceLogin");
}
