using System.Text.Json.Nodes;

namespace Gigloom.Engine;

/// <summary>A joint of a rig. A slot is a bone that shows a picture.</summary>
sealed class Bone
{
    public readonly BonePose Rest = BonePose.Neutral;

    public Bone(string name, JsonNode? definition, bool isSlot)
    {
        Name = name;
        Rest.Picture = isSlot ? name : null;
        foreach (var (key, value) in definition?.AsObject() ?? [])
        {
            switch (key)
            {
                case "parent": ParentName = (string?)value; break;
                case "at": Rest.Position = Pair(value!); break;
                case "angle": Rest.Angle = (float)value!; break;
                case "scale": Rest.Scale = Pair(value!); break;
                case "alpha": Rest.Alpha = (float)value!; break;
                case "color": ColorName = (string?)value; break;
                case "picture": Rest.Picture = (string?)value; break;
                case "additive": Additive = (bool)value!; break;
                case "after": After = (string?)value; break;
                case "reach": TargetName = (string?)value; break;
                case "joint": JointName = (string?)value; break;
                case "bend": Bend = Vector2.Normalize(Pair(value!)); break;
                default: throw new FormatException($"'{name}' has an unknown property '{key}'.");
            }
        }
    }

    public string Name { get; }
    public string? ParentName { get; }
    public string? ColorName { get; }
    public bool Additive { get; }

    /// <summary>The slot that this one is drawn just over, when not the one listed before it.</summary>
    public string? After { get; }

    /// <summary>For the upper half of a limb: the bone that its tip follows.</summary>
    public string? TargetName { get; }

    /// <summary>For the upper half of a limb: the lower half.</summary>
    public string? JointName { get; }

    /// <summary>For the upper half of a limb: the way its joint likes to point.</summary>
    public Vector2 Bend { get; } = Vector2.UnitY;

    // Places in Rig.Bones, or -1.
    public int Parent { get; set; } = -1;
    public int Target { get; set; } = -1;
    public int Joint { get; set; } = -1;

    static Vector2 Pair(JsonNode value) => value is JsonArray pair ? new((float)pair[0]!, (float)pair[1]!) : new((float)value);
}
