/*
 * Checks how labels break and shrink text, by laying it out in an empty game and reading back the
 * lines, joined by "|", or the width.
 */
namespace Gigloom.Tests;

public class LabelTests
{
    /// <summary>
    /// French keeps "?" and "!" with the word before the space, Korean breaks at spaces, and in the
    /// Chinese case 家 moves down along with its comma, which so does not begin a line.
    /// </summary>
    [Theory]
    [InlineData("Merge two equal musicians", 130, "Merge two|equal|musicians")]
    [InlineData("Gratis-Diamanten", 130, "Gratis-|Diamanten")]
    [InlineData("Tu es prêt ? Joue !", 104, "Tu es|prêt ?|Joue !")]
    [InlineData("같은 뮤지션을 합치세요", 150, "같은 뮤지션을|합치세요")]
    [InlineData("合成两位音乐家，登上舞台", 145, "合成两位音乐|家，登上舞台")]
    [InlineData("ミュージシャン「合体」", 150, "ミュージシャン|「合体」")]
    [InlineData("練習生をスカウトしよう！", 170, "練習生を|スカウトしよう！")]
    [InlineData("Merge two Lv. 10 trainees", 150, "Merge two|Lv. 10 trainees")]
    [InlineData("The show goes on and on\nOK", 230, "The show goes|on and on|OK")]
    [InlineData("[FF0000]Red words[-] [and]\nmore", 400, "Red words [and]|more")]
    public void Lines_break_where_the_script_allows(string text, float width, string lines) => Game.RunEmpty(player =>
    {
        var label = new Label(text, 20) { MaxWidth = width, Wraps = true };

        Assert.Equal(lines, string.Join('|', label.Lines));
        Assert.Empty(player.Missing);
    });

    [Fact]
    public void The_start_of_a_text_is_broken_as_the_whole_will_be() => Game.RunEmpty(static _ =>
    {
        var label = new Label("", 20) { MaxWidth = 130, Wraps = true };

        // The 11 characters end in the "e" of "equal", which already stands on the second line
        // because the whole word will not fit on the first.
        label.ShowStartOf("Merge two equal musicians", 11);
        Assert.Equal("Merge two|e|", string.Join('|', label.Lines));

        label.Text = "Merge two e";
        Assert.Equal("Merge two e", string.Join('|', label.Lines));
    });

    [Fact]
    public void A_label_shrinks_to_fit_and_owns_up_when_it_cannot() => Game.RunEmpty(static player =>
    {
        var label = new Label("Zuschauerfähigkeit", 30);
        var natural = label.Width;

        // The lower bound rules out shrinking much further than needed.
        label.MaxWidth = natural * 0.7f;
        Assert.InRange(label.Width, natural * 0.6f, label.MaxWidth);
        Assert.False(label.Overflows);

        label.MaxWidth = natural * 0.3f;
        Assert.True(label.Overflows);
    });
}
