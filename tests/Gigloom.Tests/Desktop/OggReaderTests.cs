/*
 * Decodes a short effect once as a whole and then looped in small pieces, and compares the bytes
 * of three rounds.
 */
using Gigloom.Desktop;

namespace Gigloom.Tests;

public class OggReaderTests
{
    [Fact]
    public void A_loop_runs_into_its_beginning_with_no_sample_added_or_lost()
    {
        var file = Path.Combine(ContentFolder.Find(), "sound", "effect", "btn_main.ogg");
        using var once = new OggReader(file, loop: false);
        var whole = once.NewBuffer(seconds: 5);
        whole = whole[..once.Read(whole)];

        using var looping = new OggReader(file, loop: true);
        // An odd length, so that the effect's end can fall inside a piece and not just between
        // two.
        var piece = looping.NewBuffer(seconds: 0.037);
        List<byte> heard = [];
        while (heard.Count < whole.Length * 3)
            heard.AddRange(piece[..looping.Read(piece)]);

        Assert.Contains(whole, sample => sample != 0);
        Assert.Equal([.. whole, .. whole, .. whole], heard[..(whole.Length * 3)]);
    }
}
