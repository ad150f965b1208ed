/*
 * Runs short scripts through ScriptRunner and compares the text they print or the complaint they
 * end with. Each call of Run plays in a new temporary folder, so no preference or save passes from
 * one script to the next.
 */
namespace Gigloom.Tests;

public class ScriptTests
{
    /// <summary>
    /// Blank lines and lines starting with # are skipped, the double space inside the JSON is kept,
    /// and a key never set prints as empty.
    /// </summary>
    [Fact]
    public void Preferences_are_written_and_printed() => Assert.Equal(
        "a=-3\nb=0.1\nc={\"name\": \"two  words\"}\nd=\n",
        Run("set a int -3", "set b float 0.1", "", "# JSON", "set c text {\"name\": \"two  words\"}",
            "get a", "get b", "get c", "get d"));

    [Fact]
    public void A_script_plays_across_restarts_and_the_same_seed_gives_the_same_run()
    {
        string[] script =
            ["start Game", "wait 70", "see", "restart Game", "away 7200", "see", "kill", "get SAVE_FIRST_ENTER_GAME_KEY"];

        var transcript = Run(script);

        Assert.Equal(2, transcript.Split('\n').Count(line => line == "scene: Game"));
        Assert.EndsWith("SAVE_FIRST_ENTER_GAME_KEY=1\n", transcript);
        Assert.Equal(transcript, Run(script));
    }

    [Theory]
    [InlineData("set a int 1.5", "format")]
    [InlineData("away soon", "not a number")]
    [InlineData("tap Buy", "not running")]
    [InlineData("start Nowhere", "no scene \"Nowhere\"")]
    public void The_first_line_that_cannot_be_done_is_named(string line, string reason)
    {
        var failure = Assert.Throws<PlaytestException>(() => Run("away 1", line, "nonsense"));

        Assert.StartsWith($"line 2, {line}:", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    static string Run(params string[] lines)
    {
        using var folder = new TemporaryFolder();
        // A fixed line end keeps the expected texts the same on each platform.
        var output = new StringWriter { NewLine = "\n" };
        new ScriptRunner([.. lines], new Installation(folder.Path), output).Run();
        return output.ToString();
    }
}
