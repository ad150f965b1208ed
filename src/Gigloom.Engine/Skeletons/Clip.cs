/*
 * Turns one animation definition into tracks that write keyframed values over an array of bone
 * poses. The constructor settles the length first, since each track is built with it, then sorts
 * the events and hands the other text entries to AddTracks. Apply runs at each posing, over poses
 * that the caller has already reset to rest values.
 */
using System.Text.Json.Nodes;

namespace Gigloom.Engine;

/// <summary>One named animation of a rig: keyframed tracks and timed events.</summary>
public sealed class Clip
{
    readonly List<Track> tracks = [];

    internal Clip(string name, JsonObject definition, Rig rig)
    {
        Name = name;
        Length = (float?)definition["length"] ?? 1;
        if (Length <= 0)
            throw new FormatException($"'{name}' needs a length above 0.");

        var events = definition["events"]?.AsObject() ?? [];
        // Sorted because Skeleton.SignalEvents walks them with one index and stops at the first
        // that is still ahead.
        Events = [.. events.Select(pair => (Name: pair.Key, Time: (float)pair.Value!)).OrderBy(signal => signal.Time)];
        foreach (var (target, keys) in definition)
        {
            // Empty text adds no track, so an animation can silence one that it inherits.
            if (target is not ("length" or "events") && (string?)keys is { Length: > 0 } text)
                AddTracks(target, text, rig);
        }
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public (string Name, float Time)[] Events { get; }

    internal IEnumerable<string> Pictures => tracks.SelectMany(track => track.Pictures);

    internal void Apply(BonePose[] pose, float time)
    {
        foreach (var track in tracks)
            track.Apply(pose, time);
    }

    // A target reads "bone.channel" or "bone,bone,bone.channel".
    void AddTracks(string target, string keys, Rig rig)
    {
        try
        {
            if (target.Split('.') is not [var bones, var channel])
                throw new FormatException("a track is named bone.channel.");
            // One track can drive several bones: "arm,hand.angle" gives two places and one
            // channel.
            int[] places = Array.ConvertAll(bones.Split(','), rig.PlaceOf);
            tracks.Add(new Track(places, Enum.Parse<Track.Channel>(channel, ignoreCase: true), keys, Length, rig.Palette));
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException)
        {
            throw new FormatException($"'{Name}', track '{target}': {fault.Message}", fault);
        }
    }
}
