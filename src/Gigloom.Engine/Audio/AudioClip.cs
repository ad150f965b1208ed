using NVorbis;

namespace Gigloom.Engine;

/// <summary>An OGG file of the sound folder, such as "effect/btn_main".</summary>
public sealed class AudioClip(string name, string file)
{
    float? length;

    public string Name { get; } = name;

    public string File { get; } = file;

    /// <summary>In seconds.</summary>
    public float Length => length ??= Measure();

    internal static AudioClip? Load(string name) =>
        Resources.PathOf("sound", $"{name}.ogg") is var file && System.IO.File.Exists(file) ? new AudioClip(name, file) : null;

    float Measure()
    {
        using var reader = new VorbisReader(File);
        return (float)reader.TotalTime.TotalSeconds;
    }
}
