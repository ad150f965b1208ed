using Gigloom.Desktop;

namespace Gigloom.Tests;

public class DecodedClipTests
{
    [Fact]
    public async Task A_loop_runs_into_its_beginning_with_no_sample_added_or_lost()
    {
        var file = Path.Combine(ContentFolder.Find(), "sound", "effect", "btn_main.ogg");
        using var reference = new NVorbis.VorbisReader(file);
        using var clip = new DecodedClip(new AudioClip("click", file));
        await clip.Decoding;
        var (whole, position) = (new byte[1_000_000], 0);
        whole = whole[..clip.Read(whole, ref position, loop: false)];
        Assert.True(clip.EndsAt(position));
        Assert.Equal(reference.TotalSamples * reference.Channels * sizeof(short), whole.Length);

        (var piece, position) = (new byte[7108], 0);
        List<byte> heard = [];
        while (heard.Count < whole.Length * 3)
            heard.AddRange(piece[..clip.Read(piece, ref position, loop: true)]);

        Assert.Contains(whole, sample => sample != 0);
        Assert.Equal([.. whole, .. whole, .. whole], heard[..(whole.Length * 3)]);
    }
}
