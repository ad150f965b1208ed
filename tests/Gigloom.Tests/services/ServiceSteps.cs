using System.Text.Json.Nodes;

namespace Gigloom.Tests;

/// <summary>What the tests of the online services share.</summary>
static class ServiceSteps
{
    /// <summary>The analytics events so far, each as "name field=value ...", without the dates.</summary>
    public static List<string> Events(string name) =>
    [
        .. from line in File.ReadLines(Path.Combine(App.Options.DataFolder, LocalAnalytics.FileName))
           let entry = JsonNode.Parse(line)!
           where $"{entry["name"]}".StartsWith(name)
           let fields = entry["fields"]!.AsObject().Where(field => field.Key is not ("Date" or "Title"))
           select string.Join(' ', fields.Select(field => $"{field.Key}={field.Value}").Prepend($"{entry["name"]}")),
    ];

    public static string ServicesFile => Path.Combine(App.Options.DataFolder, "services", ServicesDatabase.FileName);

    public static Save WithSetting(this Save save, string name, string value) => save.With(() => Settings.Override(name, value));

    public static void OpenSettings(this Player player)
    {
        player.Tap("Menu");
        player.Tap("Settings");
    }

    public static void Reads(this Player player, string key) =>
        player.WaitUntil(() => player.Sees(LangPack.Get(key)), seconds: 1, what: $"the screen shows {key}");

    /// <summary>Leaves something that is no database where the services keep theirs.</summary>
    public static void BreakServices()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ServicesFile)!);
        File.WriteAllText(ServicesFile, new string('x', 4096));
    }
}
