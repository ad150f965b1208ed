using System.Text.Json.Nodes;

namespace Gigloom.Tests;

/// <summary>The runtime passes over, without a word, a setting in the game's file that it reads only from the environment.</summary>
public sealed class RuntimeSettingsTests
{
    public const string Argument = "--probe-collector";

    [Fact]
    public void The_collector_holds_the_young_generation_to_the_size_that_the_game_asks_for()
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "Gigloom.Desktop.runtimeconfig.json");
        var asked = JsonNode.Parse(File.ReadAllText(settings))!["runtimeOptions"]!["configProperties"]!["System.GC.Gen0MaxBudget"];
        using var probe = new Child("dotnet", ["exec", "--runtimeconfig", settings, typeof(RuntimeSettingsTests).Assembly.Location, Argument]);
        probe.Expect($"{asked}");
        Assert.Equal(0, probe.ExitCode());
    }

    public static int Run()
    {
        Console.WriteLine(GC.GetConfigurationVariables()["GCGen0MaxBudget"]);
        return 0;
    }
}
