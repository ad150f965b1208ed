using NVorbis.Ogg;

namespace Gigloom.Engine;

/// <summary>An OGG file of the sound folder, such as "effect/btn_main".</summary>
public sealed class AudioClip(string name, string file)
{
    (int Channels, int SampleRate, long Samples)? format;

    public string Name { get; } = name;

    public string File { get; } = file;

    /// <summary>In seconds.</summary>
    public float Length => (float)Format.Samples / SampleRate;

    public int Channels => Format.Channels;

    public int SampleRate => Format.SampleRate;

    (int Channels, int SampleRate, long Samples) Format => format ??= ReadFormat();

    internal static AudioClip? Load(string name) =>
        Resources.PathOf("sound", $"{name}.ogg") is var file && System.IO.File.Exists(file) ? new AudioClip(name, file) : null;

    // Only the first header is read: setting up a whole decoder would take much of a frame.
    (int, int, long) ReadFormat()
    {
        const int bitsBeforeChannels = 11 * 8;
        NVorbis.Contracts.IPacketProvider? packets = null;
        using var container = new ContainerReader(System.IO.File.OpenRead(File), closeOnDispose: true);
        container.NewStreamCallback = stream => (packets = stream) is not null;
        if (!container.TryInit() || packets?.GetNextPacket() is not { } header)
            throw new IOException($"{File} is not an OGG file.");

        header.SkipBits(bitsBeforeChannels);
        return ((int)header.ReadBits(8), (int)header.ReadBits(32), packets.GetGranuleCount());
    }
}
