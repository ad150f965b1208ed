using System.Text.Json;

namespace Gigloom.Engine;

/// <summary>
/// Addresses, keys and passwords. The shipped content/settings.json is overridden by settings.json in the player's folder, and
/// both by the environment: "serverUrl" by GIGLOOM_SERVER_URL.
/// </summary>
public static class Settings
{
    const string FileName = "settings.json";

    static readonly Dictionary<string, string> Overrides = [];
    static Dictionary<string, string>? values;

    /// <summary>Empty when the name is set nowhere.</summary>
    public static string Get(string name)
    {
        values ??= Read(App.Options.ContentFolder, App.Options.DataFolder);
        var variable = "GIGLOOM_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name);
        return Overrides.GetValueOrDefault(name) ?? Environment.GetEnvironmentVariable(variable)
            ?? values.GetValueOrDefault(name, "");
    }

    /// <summary>For a host: fixes a setting for this run, whatever the files and the environment say.</summary>
    public static void Override(string name, string value) => Overrides[name] = value;

    static Dictionary<string, string> Read(params string[] folders)
    {
        Dictionary<string, string> merged = [];
        foreach (var path in folders.Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
        {
            try
            {
                var file = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path));
                foreach (var (name, value) in file ?? [])
                    merged[name] = value ?? "";
            }
            catch (JsonException error)
            {
                // The reader's own message quotes the file, which holds passwords.
                Journal.Warn($"{path} is ignored: line {error.LineNumber + 1} is not of the form {{ \"name\": \"text\" }}.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Journal.Warn($"{path} is ignored: {error.Message}");
            }
        }
        return merged;
    }
}
