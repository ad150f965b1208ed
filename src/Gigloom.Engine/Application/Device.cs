namespace Gigloom.Engine;

/// <summary>What the game may know about the machine it runs on.</summary>
public static class Device
{
    /// <summary>The system's language as a tag such as "en-GB" or "zh-Hant".</summary>
    public static string Language => App.Options.Language;

    /// <summary>Made once for each player's folder; it says nothing about the hardware.</summary>
    public static string Id => field ??= ReadOrMakeId();

    public static string CacheFolder => Path.Combine(App.Options.DataFolder, "cache");

    /// <summary>A host that cannot tell counts as online; a request then finds out.</summary>
    public static bool IsOnline => Services.Find<INetwork>()?.IsReachable ?? true;

    static string ReadOrMakeId()
    {
        var file = Path.Combine(App.Options.DataFolder, "device-id");
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var stored))
                return stored.ToString("N");
            File.WriteAllText(file, id);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            Journal.Warn($"The device id lasts for this run only: {trouble.Message}");
        }
        return id;
    }
}
