/*
 * Tests small helpers: number and text formatting, easing curves, random draws, mail links and the
 * scene singleton. The pure functions are compared with fixed tables; those that need random
 * numbers, labels or a scene run inside an empty game.
 */
namespace Gigloom.Tests;

public class UtilTests
{
    /// <summary>
    /// Up to 10,000 the number is written out; above that it is cut, not rounded, so 10,999 gives
    /// 10K and 15,900,000 gives 15.0M. Negative amounts stay in full, which also spares
    /// long.MinValue, as it has no positive counterpart.
    /// </summary>
    [Theory]
    [InlineData(10_000, "10,000")]
    [InlineData(10_999, "10K")]
    [InlineData(10_000_000, "10,000K")]
    [InlineData(15_900_000, "15.0M")]
    [InlineData(10_000_000_001, "10.0G")]
    [InlineData(-50_000, "-50,000")]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(-1_000, "-1,000")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808")]
    public void Large_amounts_are_shortened(long amount, string text) => Assert.Equal(text, Util.NumberSymbol(amount, true));

    /// <summary>
    /// Positions count UTF-8 bytes, and é takes bytes 1 and 2. A range that covers only half of it
    /// drops it: bytes 0 to 1 give "a", and bytes 2 to 4 give "bc".
    /// </summary>
    [Theory]
    [InlineData(1, 2, "é")]
    [InlineData(2, 3, "bc")]
    [InlineData(0, 2, "a")]
    [InlineData(4, 99, "c")]
    [InlineData(99, 1, "")]
    public void A_byte_substring_splits_no_character(int start, int length, string expected) =>
        Assert.Equal(expected, Util.SubStringB("aébc", start, length));

    [Theory]
    [InlineData(EasingType.Step, 0, 0, 1)]
    [InlineData(EasingType.Sine, 0.0761, 0.3827, 0.8536)]
    [InlineData(EasingType.Quadratic, 0.0625, 0.4375, 0.875)]
    [InlineData(EasingType.Cubic, 0.0156, 0.5781, 0.9375)]
    public void Easing_curves_pass_through(EasingType type, double inAtQuarter, double outAtQuarter, double inOutAtThreeQuarters)
    {
        Assert.Equal(inAtQuarter, Easing.EaseIn(0.25, type), 1e-4);
        Assert.Equal(outAtQuarter, Easing.EaseOut(0.25, type), 1e-4);
        Assert.Equal(inOutAtThreeQuarters, Easing.EaseInOut(0.75, type), 1e-4);
    }

    [Fact]
    public void Draws_reach_both_ends_and_a_shuffle_loses_nothing() => Game.RunEmpty(static _ =>
    {
        // Both bounds can be drawn. With 100 draws from three values, missing one is practically
        // impossible.
        Assert.Equal([3, 4, 5], Enumerable.Range(0, 100).Select(_ => Util.Rand(3, 5)).Distinct().Order());
        var shuffled = Util.Shuffle([.. Enumerable.Range(0, 50)]);
        Assert.NotEqual(shuffled.Order(), shuffled);
        Assert.Equal(Enumerable.Range(0, 50), shuffled.Order());
        Assert.Equal("Encore 2!", Util.GetEnc64ToPlain(Util.GetPlainToEnc64("Encore 2!")));
    });

    [Fact]
    public void A_mail_cannot_smuggle_in_fields() => Game.RunEmpty(static player =>
    {
        // The ? in the address and the & in the body must be escaped, or they would add cc and bcc
        // fields.
        Util.SendMail("help@example.org?cc=x", "Q&A", "a b&bcc=y");

        Assert.Equal(["mailto:help@example.org%3Fcc%3Dx?subject=Q%26A&body=a%20b%26bcc%3Dy"], player.OpenedLinks);
    });

    [Fact]
    public void A_long_text_is_cut_to_its_label() => Game.RunEmpty(static _ =>
    {
        var label = new Label("", 20) { MaxWidth = 120 };
        Util.ClampContentForLabel(label, "An evening of very long song titles", "…");

        Assert.Matches("^An even.{0,5}…$", label.Text);
        Assert.Equal(25, label.Height);
    });

    [Fact]
    public void A_scene_singleton_is_made_once_found_again_and_gone_after_quitting() => Game.RunEmpty(static player =>
    {
        var made = Roadie.Instance;
        Assert.Same(made, Roadie.Instance);
        Assert.Equal("Roadie", made.Object.Path);

        // Destroying a second instance must not clear the reference to the first.
        Scenes.Add(new Roadie()).Object.Destroy();
        Assert.Same(made, Roadie.Instance);
        made.HideUI();
        Assert.False(Roadie.HasInstance);

        Assert.NotSame(made, Roadie.Instance);
        // After quitting, Instance must return null instead of making a new object, as it did just
        // above.
        player.Quit();
        Assert.Null(Roadie.Instance);
    });

    sealed class Roadie : UI_Singleton<Roadie>;
}
