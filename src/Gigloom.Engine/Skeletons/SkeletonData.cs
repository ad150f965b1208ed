/*
 * Merges a skeleton's JSON with the files it extends, and builds a Rig for a skin when it is first
 * asked for. The constructor lays down the bases in their listed order and the skeleton's own text
 * last, so later layers win and a null removes what was inherited. Wearing settles which skin is
 * meant, and Dress lays that skin over the shared body. Parsing and rig building run inside
 * Reading, which puts the skeleton's name on their errors.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gigloom.Engine;

/// <summary>A skeleton file with everything it extends folded in. docs/content.md describes the format.</summary>
public sealed class SkeletonData
{
    public const string DefaultSkin = "default";

    const string AssetSuffix = "/skeleton_SkeletonData";

    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    readonly JsonObject body = [];
    readonly JsonObject skins;
    /// <summary>
    /// By skin name, so that all who wear the same skin of this object share one Rig.
    /// </summary>
    readonly Dictionary<string, Rig> rigs = [];

    public SkeletonData(string name, string json)
    {
        Name = name;
        var own = Reading(() => JsonNode.Parse(json, null, HandWritten)!.AsObject());
        foreach (string baseName in Overlay.Bases(own))
        {
            var inherited = Resources.Load<SkeletonData>(baseName)
                ?? throw new InvalidDataException($"Skeleton {name}: no file '{baseName}'.");
            Overlay.Apply(body, inherited.body);
        }

        // Rig refuses sections it does not know, so this key must not reach the body.
        own.Remove("extends");
        Overlay.Apply(body, own);
        // Read after the merge, so inherited skins count too.
        skins = Reading(() => body["skins"]?.AsObject() ?? []);
        Skins = skins.Count > 0 ? [.. skins.Select(skin => skin.Key)] : [DefaultSkin];
    }

    /// <summary>The paths of all the files in the skeletons folder.</summary>
    public static IEnumerable<string> Paths => Directory
        .EnumerateFiles(Resources.PathOf("skeletons"), "*.json", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Resources.PathOf("skeletons"), file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public string Name { get; }

    /// <summary>The first is worn when none is asked for.</summary>
    public IReadOnlyList<string> Skins { get; }

    /// <summary>The skeleton wearing a skin, or null when it has no such skin.</summary>
    public Rig? Wearing(string? skin)
    {
        // With skins "blue" and "red", asking for "default" gives "blue", unless a skin really has
        // that name.
        if (string.IsNullOrEmpty(skin) || (skin == DefaultSkin && !skins.ContainsKey(skin)))
            skin = Skins[0];
        // An unknown skin is not stored and gives null, on which Skeleton.Dress falls back to the
        // first one.
        if (!rigs.TryGetValue(skin, out var rig) && Skins.Contains(skin))
            rigs[skin] = rig = Reading(() => Dress(skin));
        return rig;
    }

    /// <summary>Reads "Rare/singer", which may also be asked for as "Rare/singer/skeleton_SkeletonData".</summary>
    internal static SkeletonData? Load(string path)
    {
        if (path.EndsWith(AssetSuffix))
            return Resources.Load<SkeletonData>(path[..^AssetSuffix.Length]);
        var file = Resources.PathOf("skeletons", $"{path}.json");
        return File.Exists(file) ? new SkeletonData(path, File.ReadAllText(file)) : null;
    }

    Rig Dress(string skin)
    {
        JsonObject dressed = [];
        Overlay.Apply(dressed, body, except: "skins");
        if (skins.Count > 0)
            Overlay.Apply(dressed, Overlay.Flatten(skins, skin));
        return new Rig(dressed);
    }

    /// <summary>
    /// Name must be set before this is called, as the message uses it.
    /// </summary>
    T Reading<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"Skeleton {Name}: {fault.Message}", fault);
        }
    }
}
