/*
 * Wraps one stored item and turns it into a save entry and back. The two short constructors set
 * Type to match the item they are given, and Read relies on that number to choose which class
 * rebuilds the content. getSaveData writes the same two keys that Read expects, so they must
 * change together.
 */
namespace Gigloom;

/// <summary>A musician or a box that waits in the storage for a free cell.</summary>
public sealed class StorageData(StorageType type, Musician? muz, MusicianBox? box) : Nullable
{
    public StorageData(Musician muz) : this(StorageType.Musician, muz, null)
    {
    }

    public StorageData(MusicianBox box) : this(StorageType.Box, null, box)
    {
    }

    /// <summary>
    /// Saved as a number; a missing number is read as -1, which matches neither kind and makes Read
    /// throw.
    /// </summary>
    public StorageType Type { get; } = type;
    public Musician? musician { get; } = muz;
    public MusicianBox? musicianBox { get; } = box;

    /// <exception cref="FormatException">The entry holds neither a musician nor a box.</exception>
    public static StorageData Read(JSONObject entry) =>
        ((StorageType)entry.GetInt("StorageType", -1), entry.GetJSONObject("Content")) switch
        {
            (StorageType.Box, { } content) => new StorageData(new MusicianBox(content)),
            (StorageType.Musician, { } content) => new StorageData(new Musician(content)),
            _ => throw new FormatException($"Unknown stored item: {entry}"),
        };

    public Dictionary<string, object> getSaveData()
    {
        var entry = new Dictionary<string, object> { ["StorageType"] = (int)Type };
        // Content is left out when there is neither a musician nor a box, and Read rejects such an
        // entry.
        if ((musician?.getSaveData() ?? musicianBox?.getSaveData()) is { } content)
            entry["Content"] = content;
        return entry;
    }
}
