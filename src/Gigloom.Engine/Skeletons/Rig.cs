using System.Text.Json.Nodes;

namespace Gigloom.Engine;

/// <summary>A skeleton in one skin, ready to pose. Shared by every widget that shows it.</summary>
public sealed class Rig
{
    /// <summary>The animation that loops beneath every other: blinking, hovering, a turning halo.</summary>
    const string AmbientName = "always";

    static readonly string[] Sections = ["bones", "slots", "pictures", "palette", "animations", "fade"];

    readonly Dictionary<string, int> places = [];
    readonly Dictionary<string, Clip> clips = [];

    internal Rig(JsonObject definition)
    {
        if (definition.Select(section => section.Key).Except(Sections).FirstOrDefault() is { } unknown)
            throw new FormatException($"unknown section '{unknown}'.");

        JsonObject Section(string name) => definition[name]?.AsObject() ?? [];
        Dictionary<string, string> Names(string name) =>
            Section(name).ToDictionary(pair => pair.Key, pair => (string)pair.Value!);

        Fade = (float?)definition["fade"] ?? 0;
        Palette = new SkinPalette(Names("palette"));
        Wardrobe = new Wardrobe(Names("pictures"), Palette);

        List<Bone> slots = [.. Section("slots").Select(slot => new Bone(slot.Key, slot.Value, isSlot: true))];
        Bones = InPosingOrder([.. Section("bones").Select(bone => new Bone(bone.Key, bone.Value, isSlot: false)), .. slots]);
        Slots = [.. InDrawingOrder(slots).Select(slot => places[slot.Name])];
        RestPose = [.. Bones.Select(bone => bone.Rest with { Color = Palette.Tint(bone.ColorName ?? "#FFFFFF") })];

        var animations = Section("animations");
        foreach (var (name, _) in animations)
            clips[name] = new Clip(name, Overlay.Flatten(animations, name), this);
        clips.Remove(AmbientName, out var ambient);
        Ambient = ambient;
    }

    public IReadOnlyCollection<Clip> Clips => clips.Values;

    /// <summary>The sprites that the rest pose is made of, back to front.</summary>
    public IEnumerable<string> RestSprites => RestPictures.SelectMany(Wardrobe.SpritesOf);

    /// <summary>Seconds over which one animation gives way to the next.</summary>
    internal float Fade { get; }

    internal Bone[] Bones { get; }
    internal BonePose[] RestPose { get; }

    /// <summary>Places in <see cref="Bones"/>, back to front.</summary>
    internal int[] Slots { get; }

    internal SkinPalette Palette { get; }
    internal Wardrobe Wardrobe { get; }
    internal Clip? Ambient { get; }

    IEnumerable<string> RestPictures => Slots.Select(slot => RestPose[slot].Picture!);

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>One moment of an animation as a still picture; the rest pose when there is no such animation.</summary>
    public Picture Snapshot(string animation = "", float time = 0)
    {
        var pose = new Pose(this);
        pose.Set(FindClip(animation), time, time);
        return new Collage(pose.Arrange());
    }

    /// <summary>Finds and recolours all that any animation can show, which brings a missing sprite or colour to light.</summary>
    public void LoadPictures()
    {
        foreach (var role in RestPictures.Concat(clips.Values.Append(Ambient).SelectMany(clip => clip?.Pictures ?? [])))
            Wardrobe.Find(role);
    }

    internal int PlaceOf(string bone) => places.TryGetValue(bone, out int place) ? place : throw NoSuchBone(bone);

    static FormatException NoSuchBone(string name) => new($"there is no bone or slot '{name}'.");

    Bone[] InPosingOrder(List<Bone> listed)
    {
        var byName = listed.ToDictionary(bone => bone.Name);
        List<Bone> ordered = [];
        foreach (var bone in listed)
            Place(bone.Name, 0);
        foreach (var limb in listed.Where(bone => bone.Target >= 0))
            limb.Joint = PlaceOf(limb.JointName ?? throw new FormatException($"'{limb.Name}' reaches but has no joint."));
        return [.. ordered];

        int Place(string? name, int depth)
        {
            if (string.IsNullOrEmpty(name))
                return -1;
            if (places.TryGetValue(name, out int place))
                return place;
            if (depth > listed.Count)
                throw new FormatException($"'{name}' hangs on itself.");
            var bone = byName.GetValueOrDefault(name) ?? throw NoSuchBone(name);
            bone.Parent = Place(bone.ParentName, depth + 1);
            bone.Target = Place(bone.TargetName, depth + 1);
            ordered.Add(bone);
            return places[name] = ordered.Count - 1;
        }
    }

    static List<Bone> InDrawingOrder(List<Bone> slots)
    {
        List<Bone> ordered = [.. slots];
        foreach (var moved in slots.Where(slot => slot.After is not null))
        {
            ordered.Remove(moved);
            int below = ordered.FindIndex(slot => slot.Name == moved.After);
            ordered.Insert(below >= 0 ? below + 1 : throw NoSuchBone(moved.After!), moved);
        }

        return ordered;
    }
}
