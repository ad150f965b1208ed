using System.Text.RegularExpressions;

namespace Gigloom.Tests;

/// <summary>Every language key that the game's code spells out has a text, and every text has a use.</summary>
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

    /// <summary>A string that may spell a key: "Common_OK", "Stat_{stat}", or a stem such as "Musician_Grade_Eng_".</summary>
    private static readonly Regex Spelling = new("""(?<=")(?:[\w =]|\{[\w.]+\})+(?=")""");
    private static readonly Regex Hole = new(@"\{[\w.]+\}|(?<=_)$");

    private static readonly HashSet<string> EnumMembers =
    [
        .. new[] { typeof(Kit), typeof(Label) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsEnum)
            .SelectMany(Enum.GetNames),
    ];

    private static string[] Files =>
        Directory.GetFiles(Path.Combine(CheckedContent.Root, "..", "src"), "*.cs", SearchOption.AllDirectories);

    /// <summary>A key is used when a table's cell names it, or the code spells it with numbers or enum members put in.</summary>
    public static void Uses(CheckedContent content)
    {
        var spellings = Files.SelectMany(file => Spelling.Matches(File.ReadAllText(file))).Select(match => match.Value).ToHashSet();
        var patterns = spellings.Where(spelling => Hole.IsMatch(spelling) && Hole.Replace(spelling, "").Contains('_'))
            .Select(spelling => new Regex($"^{Hole.Replace(spelling, @"(\w+?)")}$"))
            .ToList();
        spellings.UnionWith(content.Tables.Values.SelectMany(table => table.Rows).SelectMany(row => row.Cells));

        foreach (var key in content.Texts.SelectMany(sheet => sheet["Key"]))
            key.Must(IsUsed(key.Text), "be used by the code or a table");

        bool IsUsed(string key) => spellings.Contains(key) || patterns.Exists(pattern =>
            pattern.Match(key) is { Success: true } match && match.Groups.Values.Skip(1).All(hole => CanFill(hole.Value)));

        // A key can also be the stem of a longer one.
        bool CanFill(string word) =>
            word.All(char.IsDigit) || EnumMembers.Contains(word) || (content.Keys.Contains(word) && IsUsed(word));
    }

    public static void Keys(CheckedContent content)
    {
        foreach (string file in Files)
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
