using System.Text.Json.Nodes;

namespace Gigloom.Engine;

/// <summary>The one rule of inheritance that files, skins and animations share: objects merge, other values replace.</summary>
static class Overlay
{
    public static void Apply(JsonObject target, JsonObject layer, string? except = null)
    {
        foreach (var (key, value) in layer)
        {
            if (key == except)
                continue;
            if (value is null)
                target.Remove(key);
            else if (value is JsonObject inner && target[key] is JsonObject existing)
                Apply(existing, inner);
            else
                target[key] = value.DeepClone();
        }
    }

    /// <summary>The names after "extends", in the order they are laid down.</summary>
    public static string[] Bases(JsonObject entry) =>
        ((string?)entry["extends"] ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One entry of a group, laid over the siblings it extends.</summary>
    public static JsonObject Flatten(JsonObject group, string name, int depth = 0)
    {
        if (depth > group.Count)
            throw new FormatException($"'{name}' extends itself.");
        var entry = group[name]?.AsObject() ?? throw new FormatException($"there is no '{name}' to extend.");
        JsonObject flat = [];
        foreach (string baseName in Bases(entry))
            Apply(flat, Flatten(group, baseName, depth + 1));
        Apply(flat, entry, except: "extends");
        return flat;
    }
}
