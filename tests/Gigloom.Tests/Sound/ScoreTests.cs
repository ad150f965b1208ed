/*
 * Checks the sound folder against its scores and the code that plays the clips, then the score
 * language itself on small examples. Those examples go through Play, which puts Opening before the
 * given lines, reads the result as one score and performs its tune part.
 */
using System.Text.RegularExpressions;
using Gigloom.Sound;

namespace Gigloom.Tests;

public sealed class ScoreTests
{
    const string Opening = "clip bgm/test\ntempo 120\nbar 16\npart tune from c3\npart drums kit 0\n";

    static readonly string Folder = Path.Combine(Engine.ContentFolder.Find(), "sound");

    [Fact]
    public void Every_clip_has_a_score_that_can_be_played_and_every_loop_is_as_long_as_its_score()
    {
        var scores = ScoreReader.ReadFolder(Path.Combine(Folder, "scores")).ToList();

        // Both lists are sorted and compared whole, so a clip without a score fails just as a
        // score without a clip does.
        Assert.Equal(scores.Select(score => Clip(score.Clip)).Order(), Clips().Order());
        // One note from any of its parts is enough for a score to pass.
        Assert.All(scores, score => Assert.NotEmpty(score.Parts.Values.SelectMany(part => new Performer(score, part).Play())));
        Assert.All(scores.Where(score => score.Loops), score =>
            Assert.Equal(score.Length, new AudioClip(score.Clip, Clip(score.Clip)).Length, tolerance: 0.0001));
    }

    [Fact]
    public void Every_cue_has_its_clip()
    {
        var source = Directory.GetFiles(Path.Combine(Folder, "../../src"), "SoundController.cs", SearchOption.AllDirectories);
        // Takes each quoted single word in the source as a cue, except in a cref attribute.
        // Another quoted word there would need a clip of that name.
        var cues = Regex.Matches(File.ReadAllText(source.Single()), "(?<!cref=)\"(\\w+)\"").Select(match => match.Groups[1].Value);

        Assert.Empty(cues.Except(Clips().Select(Path.GetFileNameWithoutExtension)));
    }

    [Fact]
    public void A_short_line_repeats_and_follows_the_chords_through_the_form()
    {
        // The line fills one bar and is played again for the second chord: 48 and 55 over C, 59
        // and 62 over G/B, whose 1 is the bass note B. The form's a+2 repeats all four two
        // semitones higher. At tempo 120 a bar of 16 steps lasts two seconds, so half-bar notes
        // start a second apart.
        var notes = Play("section a\nchords C | G/B\ntune 1:8 5\nform a a+2");

        Assert.Equal([48, 55, 59, 62, 50, 57, 61, 64], notes.Select(note => note.Key));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], notes.Select(note => Math.Round(note.Start, 1)));
    }

    [Theory]
    [InlineData("tune c4:16 | c4:8 d4:4", "test.score line 6: bar 2 has 12 steps, not 16")]
    [InlineData("drums.kick 9... ....", "bar 1 has 8 steps")]
    [InlineData("tuba c2:16", "'tuba' is neither a setting nor a part")]
    [InlineData("chords Cmaj", "'Cmaj' is not a chord")]
    [InlineData("chords C | F | G\ntune c4:16 | d4", "2 bars for tune does not fit")]
    public void A_slip_in_a_score_is_named(string lines, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Play(lines)).Message);

    static string Clip(string name) => Path.GetFullPath($"{name}.ogg", Folder);

    static string[] Clips() => Directory.GetFiles(Folder, "*.ogg", SearchOption.AllDirectories);

    static List<Note> Play(string lines)
    {
        var score = ScoreReader.Read("test.score", Opening + lines).Single();
        return new Performer(score, score.Parts["tune"]).Play();
    }
}
