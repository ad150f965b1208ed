using static Gigloom.AssetManager;

namespace Gigloom;

/// <summary>Loads by category and path: from the category's cache, else a downloaded bundle, else the built-in content.</summary>
public static class ResourcesManager
{
    static readonly Dictionary<AssetBundleType, Dictionary<string, object>> m_cachedAsset = [];

    public static IReadOnlyDictionary<AssetBundleType, Dictionary<string, object>> cachedAsset => m_cachedAsset;

    public static T? LoadAsset<T>(AssetBundleType assetType, string path) where T : class =>
        LoadAsset<T>(assetType, assetType.ToString(), path);

    /// <param name="assetKey">The unit bundle to ask, in the category Prefab_Unit.</param>
    public static T? LoadAsset<T>(AssetBundleType assetType, string assetKey, string path) where T : class
    {
        var key = path.Replace('\\', '/');
        if (m_cachedAsset.TryGetValue(assetType, out var cache) && cache.TryGetValue(key, out var cached))
            return (T)cached;

        var asset = (assetType == AssetBundleType.Prefab_Unit ? GetUnitAsset<T>(assetKey, path) : null)
            ?? (assetType != AssetBundleType.None ? GetAsset<T>(assetType, path) : null)
            ?? Resources.Load<T>(key);
        if (asset is not null)
            (m_cachedAsset[assetType] = cache ?? [])[key] = asset;
        return asset;
    }

    public static Atlas? LoadAtlas(string atlasName) => Resources.Load<Atlas>(AtlasPath(atlasName));

    public static void LoadAtlasTexture(string atlasName)
    {
        if (Util.LoadTexture(AtlasPath(atlasName), AtlasPath(atlasName)) is { } material)
            LoadAtlas(atlasName)?.SpriteMaterial = material;
    }

    public static void UnloadAtlasTexture(string atlasName) => Util.UnloadTexture(AtlasPath(atlasName), AtlasPath(atlasName));

    /// <summary>Empties a category once it holds at least <paramref name="number"/> objects.</summary>
    public static bool CleanCachedOverNumberOf(AssetBundleType assetType, int number)
    {
        if (!m_cachedAsset.TryGetValue(assetType, out var cache) || cache.Count < number)
            return false;

        if (assetType == AssetBundleType.Prefab_Unit)
            UnloadAssetBundle(assetType, unloadAllLoadedObjects: false);
        cache.Clear();
        return true;
    }

    /// <summary>Empties a category and those that go with it; None stands for all.</summary>
    public static void CleanCached(AssetBundleType assetType)
    {
        foreach (var category in GroupOf(assetType))
            m_cachedAsset.GetValueOrDefault(category)?.Clear();
        UnloadAssetBundle(assetType, unloadAllLoadedObjects: false);
        GC.Collect(0, GCCollectionMode.Forced);
    }

    public static void DebugPrint()
    {
    }

    static string AtlasPath(string atlasName) => $"Atlas/{atlasName}";
}
