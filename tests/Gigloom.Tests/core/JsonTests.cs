/*
 * Covers the JSON layer in both directions: tab-separated tables turned into JSON, typed getters,
 * refusal of malformed text and the exact form of written saves. A final property test feeds
 * random values through Serialize and back through the getters.
 */
using CsCheck;

namespace Gigloom.Tests;

public class JsonTests
{
    /// <summary>
    /// A cell's look decides its type. Digits give a long, and 1e5 or a number too large for long
    /// reads as 0; a decimal point after a digit gives a double. True, .5 and +5 read as null, and
    /// other text stays a string, with \n turned into a line break.
    /// </summary>
    [Theory]
    [InlineData("7", 7L)]
    [InlineData("007", 7L)]
    [InlineData("1e5", 0L)]
    [InlineData("99999999999999999999", 0L)]
    [InlineData("0.5", 0.5)]
    [InlineData("2.0", 2.0)]
    [InlineData("true", true)]
    [InlineData("True", null)]
    [InlineData(".5", null)]
    [InlineData("+5", null)]
    [InlineData("", "")]
    [InlineData("1,000", "1,000")]
    [InlineData("1/2/3", "1/2/3")]
    [InlineData("say \"hi\": {0}, [x]", "say \"hi\": {0}, [x]")]
    [InlineData("\"a\tb\"\"\"", "\"a\tb\"\"\"")]
    [InlineData("two\\nlines", "two\nlines")]
    [InlineData("\\o/", "\\o/")]
    public void A_table_cell_reads_back_as(string cell, object? expected)
    {
        var json = JSONObject.TsvToJson($"ID\tCell\r\n1\t{cell}\r\n");
        // TsvToJson returns an array, but JSONObject accepts only an object at the top, hence the
        // wrapper.
        var row = new JSONObject($"{{\"rows\":{json}}}").GetJSONList("rows")!.Single();

        Assert.Equal(expected, row.Get("Cell"));
    }

    [Theory]
    [InlineData("ID\tName\n", "Must have header line.")]
    [InlineData("ID\tName\r\n1\tDrum\r\n\r\n", "Field count must match header count.")]
    public void A_malformed_table_is_refused(string text, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => JSONObject.TsvToJson(text)).Message);

    [Fact]
    public void Getters_convert_between_numbers_and_nothing_else()
    {
        var json = new JSONObject("""{"a":4,"a":5,"b":2.5,"c":"7","d":true,"e":[1,2.5,"x",null],"big":3000000000}""");

        // The later of two equal keys wins, so a is 5. GetInt cuts 2.5 to 2, whereas GetLong below
        // gives 0 for it. A string or a bool yields the default.
        Assert.Equal((5, 2, 9, 0), (json.GetInt("a"), json.GetInt("b"), json.GetInt("c", 9), json.GetInt("d")));
        Assert.Equal((5f, 0L, 3_000_000_000), (json.GetFloat("a"), json.GetLong("b"), json.GetLong("big")));
        Assert.Equal(("5", "none"), (json.GetString("a"), json.GetString("a", "none")));
        // List getters skip entries of another type instead of converting them: 2.5 is missing
        // here and 1 is missing from the doubles.
        Assert.Equal([1], json.GetIntList("e"));
        Assert.Equal([2.5], json.GetDoubleList("e"));
        Assert.Equal(["x"], json.GetStringList("e"));
        Assert.Empty(json.GetJSONList("e")!);
        Assert.Throws<OverflowException>(() => json.GetInt("big"));
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("{\"a\":")]
    [InlineData("{\"a\":\"cut")]
    [InlineData("<html>")]
    [InlineData("")]
    public void Text_that_is_no_object_has_no_data(string text) => Assert.Null(new JSONObject(text).Data);

    [Fact]
    public void Saves_are_written_compact_and_in_ascii() => Assert.Equal(
        """{"\u00e9":["<a+b>\"\\uABCD\n\u001f\ud83c\udfb8",null,true,0.1,3,"BAND"]}""",
        JSONObject.Serialize(
            new Dictionary<string, object?[]> { ["é"] = ["<a+b>\"\\uABCD\n\u001f🎸", null, true, 0.1f, 3L, Team.BAND] }));

    [Fact]
    public void Whatever_is_written_reads_back() => Gen
        .Select(Gen.Char['\0', '\ud7ff'].Array.Select(letters => new string(letters)), Gen.Long, Gen.Float.Where(float.IsFinite))
        .Sample((text, whole, fraction) =>
        {
            var written = new Dictionary<string, object> { ["t" + text] = text, ["whole"] = whole, ["fraction"] = fraction };
            var read = new JSONObject(JSONObject.Serialize(written));
            return (text, whole, fraction) == (read.GetString("t" + text), read.GetLong("whole"), read.GetFloat("fraction"));
        });
}
