/*
 * Checks the game's texts for complete translations, matching placeholders, unique keys and
 * drawable letters. Translations and Glyphs both go through Texts, which brings the text files and
 * the tables' Name and Desc columns into one shape, a row's cells by language. Keys instead looks
 * at the keys themselves and at the cells of other tables from which a key is built. Broken rules
 * are recorded as faults, so checking goes on after one, but a missing language column throws.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Gigloom.Tests;

/// <summary>Every text exists once, in all eight languages, with the same arguments, and can be drawn.</summary>
internal static partial class TextRules
{
    /// <summary>
    /// The order is part of the rule, since a text file's header must be Key followed by exactly
    /// these. The names also serve as column suffixes in the tables, as in Name_ENG.
    /// </summary>
    private static readonly string[] Languages = ["KOR", "ENG", "CHI_S", "CHI_T", "JPN", "SPA", "FRE", "GER"];

    public static void Translations(CheckedContent content)
    {
        // Recorded before any text is read, so the header fault is already there if a missing
        // language makes the loop below throw.
        foreach (var sheet in content.Texts.Where(sheet => !sheet.Columns.SequenceEqual(["Key", .. Languages])))
            content.Faults.Add($"{sheet.File} line 1: the columns must be Key {string.Join(' ', Languages)}");

        foreach (var text in Texts(content))
        {
            string english = Marks(text["ENG"].Text);
            foreach (var cell in text.Values)
            {
                cell.Must(!string.IsNullOrWhiteSpace(cell.Text), "be translated");
                cell.Must(Marks(cell.Text) == english, $"have the English text's placeholders and markup: {english}");
                // A text with a brace must parse as a format and take an argument. A lone { fails
                // to parse, and {{x}} parses but takes none, so both are refused.
                cell.Must(cell.Text.AsSpan().IndexOfAny('{', '}') < 0 || IsFormat(cell.Text), "have whole placeholders only");
            }
        }
    }

    public static void Keys(CheckedContent content)
    {
        Dictionary<string, SheetRow> first = [];
        // TryAdd does the filtering: it stores the first row of a key and returns false for later
        // ones, which can then point back to that row.
        foreach (var key in content.Texts.SelectMany(sheet => sheet["Key"]).Where(key => !first.TryAdd(key.Text, key.Row)))
            key.Must(false, $"not repeat {first[key.Text].Sheet.File} line {first[key.Text].Line}");

        // The bare {0} means that the cell's text is itself the key.
        Need("{0}", "Stages.StageNameLang", "AudienceSkill.LangDes", "PlayerLevels.CommentLang");
        Need("{0}", "Buffs.SubDescKey", "Legends.LangBuffDes", "Musicians.MusicianTypeLang");
        Need("TeamType_Des{0}", "Stages.ID");
        Need("StageName_{0}", "Legends.TeamID");
        Need("Musician_Type_{0}", "Artists.ID");
        Need("{0}_QuestDes", "Quests.QuestType");
        Need("{0}_Des", "Teams.SkillType");
        Need("SkillType_{0}_Des", "Buffs.SkillType");
        for (int line = 0; line < 3; line++)
            Need($"UnlockArtistinfo_TeamID_{{0}}_{line}", "Teams.ID");
        foreach (var grade in content.Cells("Musicians.Grade").Where(grade => grade.Int > 0))
        {
            NeedKey(grade, $"Musician_Grade_Lang_{grade.Text}");
            NeedKey(grade, $"Musician_Grade_Eng_{grade.Text}");
        }

        foreach (var target in content.Cells("Quests.TargetID").Where(target => target.Int > 0))
            NeedKey(target, $"{target.Row["QuestType"].Text}_QuestDes_Target");
        foreach (var pool in content["RewardPools"].Rows)
        {
            foreach (var (type, id) in pool["RewardTypes"].Pieces.Zip(pool["RewardIDs"].Pieces))
            {
                // A StickBox has one text per id, so id 2 needs RewardType_StickBox_2, while other
                // types share one text whatever their id.
                if (type.Text is not ("Musician" or "MusicianBox"))
                    NeedKey(type, type.Text == "StickBox" ? $"RewardType_StickBox_{id.Text}" : $"RewardType_{type.Text}");
            }
        }

        void Need(string format, params string[] columns)
        {
            foreach (var cell in content.Cells(columns))
                NeedKey(cell, string.Format(format, cell.Text));
        }

        void NeedKey(SheetCell cell, string key) => cell.Must(content.Keys.Contains(key), $"have the text {key}");
    }

    public static void Glyphs(CheckedContent content)
    {
        foreach (var cell in Texts(content).SelectMany(text => text.Values))
        {
            // Runes join surrogate pairs, so a letter outside the basic plane is looked up as one
            // code point and not as two halves.
            foreach (var letter in cell.Text.EnumerateRunes())
                cell.Must(Font.Default.Has(letter.Value), $"do without U+{letter.Value:X4}, which no font has");
        }
    }

    /// <summary>Each text as its cells by language: the rows of the text files, and the tables' names and descriptions.</summary>
    private static IEnumerable<Dictionary<string, SheetCell>> Texts(CheckedContent content)
    {
        var keyed = content.Texts.SelectMany(sheet => sheet.Rows)
            .Select(row => Languages.ToDictionary(language => language, language => row[language]));
        var inTables =
            from table in content.Tables.Values
            from stem in table.Columns.Intersect(["Name", "Desc"])
            from row in table.Rows
            select Languages.ToDictionary(language => language, language => row[language == "KOR" ? stem : $"{stem}_{language}"]);
        return keyed.Concat(inTables);
    }

    /// <summary>
    /// Sorting lets a translation move its placeholders: {1} before {0} still matches the English.
    /// Repeats count, so using {0} twice against once is a fault.
    /// </summary>
    private static string Marks(string text) => string.Concat(Mark().Matches(text).Select(mark => mark.Value).Order());

    private static bool IsFormat(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount > 0;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Finds numbered placeholders with any format they carry, six hex digits in brackets, and [-].
    /// As the format is part of the match, {0:N0} and {0} count as different.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|\[[0-9A-Fa-f]{6}\]|\[-\]")]
    private static partial Regex Mark();
}
