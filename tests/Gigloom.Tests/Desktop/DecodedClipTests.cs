using Gigloom.Desktop;

namespace Gigloom.Tests;

public class DecodedClipTests
{
    /// <param name="track">A track is decoded as it is read, and only a few seconds ahead.</param>
    [Theory]
    [InlineData("effect/btn_main.ogg", false)]
    [InlineData("bgm/bgm_idol.ogg", true)]
    public void A_loop_runs_into_its_beginning_with_no_sample_added_or_lost(string name, bool track)
    {
        var file = Path.Combine(ContentFolder.Find(), "sound", name);
        using var reference = new NVorbis.VorbisReader(file);
        var whole = Heard(file, loop: false, out var once);
        Assert.Equal(reference.TotalSamples * reference.Channels * sizeof(short), whole.Length);
        Assert.Equal(track, once.Capacity < whole.Length / sizeof(short) / 10);

        var heard = Heard(file, loop: true, out _, upTo: whole.Length * 2 + 7108);
        Assert.Contains(whole, sample => sample != 0);
        Assert.Equal([.. whole, .. whole, .. whole[..7108]], heard);
    }

    // Read in pieces of an odd size, as a voice reads them, waiting for the decoder where it has not got that far.
    static byte[] Heard(string file, bool loop, out DecodedClip clip, int upTo = int.MaxValue)
    {
        using var decoded = clip = new DecodedClip(new AudioClip("clip", file), loop);
        var (piece, position, heard) = (new byte[7108], 0L, new List<byte>());
        while (heard.Count < upTo && !decoded.EndsAt(position))
        {
            if (decoded.Read(piece, ref position, loop) is var length and > 0)
                heard.AddRange(piece[..length]);
            else
                Thread.Sleep(1);
        }
        return [.. heard.Take(upTo)];
    }
}
