namespace Gigloom.Tavrick;

public enum AssetType { Table, AssetBundle, None }

/// <summary>A file that the server offers.</summary>
public record struct PatchInfo(AssetType patchType, string name, string url, string version);

/// <summary>The list of files that the server offers, kept beside the downloads.</summary>
public sealed class VersionInfo
{
    const string ListName = "VersionInfo";

    public readonly Dictionary<string, PatchInfo> patchInfos = [];

    public string fullPath => Path.Combine(Directory.CreateDirectory(AssetCache.Folder).FullName, ListName);

    public static PatchInfo ConvertPatchInfo(AssetType assetType, JSONObject data) =>
        new(assetType, data.Text("name"), data.Text("url"), data.Text("version"));

    public void Load() => Import(new JSONObject(AssetCache.ReadText(ListName)));

    /// <summary>Takes the stored form or the server's. Throws on an unknown kind and on two entries of one name.</summary>
    public void Import(JSONObject data)
    {
        patchInfos.Clear();
        if (data.Get(ListName) is not null)
        {
            Add(ListName, entry => entry.EnumCell<AssetType>("patchType"));
            return;
        }

        Add("entityVersions", _ => AssetType.Table);
        Add("assetVersions", _ => AssetType.AssetBundle);

        void Add(string list, Func<JSONObject, AssetType> kindOf)
        {
            foreach (var entry in data.GetJSONList(list) ?? [])
                patchInfos.Add(entry.Text("name"), ConvertPatchInfo(kindOf(entry), entry));
        }
    }

    public void Save()
    {
        var entries = patchInfos.Values.Select(info => new Dictionary<string, object>
        {
            ["patchType"] = info.patchType,
            ["name"] = info.name,
            ["url"] = info.url,
            ["version"] = info.version,
        });
        File.WriteAllText(fullPath, JSONObject.Serialize(new Dictionary<string, object> { [ListName] = entries }));
    }
}
