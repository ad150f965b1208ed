using System.Text.RegularExpressions;

namespace Gigloom.Tests;

/// <summary>A language key that the game's code spells out has a text. Keys put together at run time are not seen.</summary>
internal static class SourceRules
{
    // The kit's pieces that take a key first are found by reflection, so a new piece is covered as soon as it exists.
    private static readonly string KitPieces = string.Join('|', typeof(Kit).GetMethods()
        .Where(method => method.GetParameters() is [{ Name: "key" or "titleKey" }, ..])
        .Select(method => method.Name));

    private static readonly Regex KeyArgument = new($$"""
        (?: LangPack\.(?:Get|Format) | AlertScreenManager\.Tell | new\ LangPackUI | (?<![\w.])(?:{{KitPieces}})(?:<\w+>)? )
            \(\s* (?: [^"(),?]+ \?\s* "(?<key>\w+)" \s*:\s* )? "(?<key>\w+)" \s*[,)]
        | (?<![\w.]) Lettered\( [\w.]+ ,\s* "(?<key>\w+)"
        | (?<![\w.]) Price\( [^,]+ , [^,]+ ,\s* "(?<key>\w+)"
        | (?<![\w.]) TabStrip\( [\w.]+ (?: ,\s* \( "(?<key>\w+)" ,[^)]* \) )+
        """, RegexOptions.IgnorePatternWhitespace);

    public static void Keys(CheckedContent content)
    {
        string game = Path.Combine(CheckedContent.Root, "..", "src", "Gigloom");
        foreach (string file in Directory.GetFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            string code = File.ReadAllText(file);
            foreach (var key in KeysIn(code).Where(key => !content.Keys.Contains(key.Value)))
            {
                int line = code.AsSpan(0, key.Index).Count('\n') + 1;
                content.Faults.Add($"{Path.GetFileName(file)} line {line}: the key {key.Value} must have a text");
            }
        }
    }

    public static IEnumerable<Capture> KeysIn(string code) =>
        KeyArgument.Matches(code).SelectMany(call => call.Groups["key"].Captures);
}
