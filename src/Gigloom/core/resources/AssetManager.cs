/*
 * Finds registered bundles by name, opens them on demand and unloads them by name or category.
 * GetAsset and GetUnitAsset go through Take, which opens the bundle by way of Find and
 * AssetBundleRef.LoadAssetBundle and turns errors into null. m_assets and m_unitAssets are filled
 * by Register and RegisterUnits, so a bundle has to be downloaded or confirmed in the cache before
 * it can be found. Unloading closes a bundle but keeps its entry, and the next load opens it
 * again.
 */
namespace Gigloom;

/// <summary>Keeps the bundles that were downloaded after installation, and takes assets out of them.</summary>
public sealed partial class AssetManager : Component
{
    public enum AssetType { Table, AssetBundle }

    /// <summary>The category of a load. A member's name is also the name of its bundle.</summary>
    public enum AssetBundleType
    {
        /// <summary>
        /// The order counts, since GroupOf walks ranges of it: a texture category is cleaned with
        /// the others only if it stands between Texture and Texture_Stage.
        /// </summary>
        None, Sound, Particle, Prefab, Prefab_Unit, Texture, Texture_Thumbnail, Texture_Skill, Texture_Stage, OutOfIndex,
    }

    /// <summary>Receives the progress as a float, or the result as an int.</summary>
    public delegate void CallBack(object result);

    public static bool useEncrypt = true;

    static AssetManager? s_instance;

    readonly Dictionary<string, AssetBundleRef> m_assets = [];
    readonly Dictionary<string, AssetBundleRef> m_unitAssets = [];

    public static AssetManager Instance =>
        s_instance ??= Scenes.Find<AssetManager>() ?? Scenes.Keep(new AssetManager());

    /// <summary>
    /// Null means that the name is not registered. Unlike in GetAsset, an error while reading the
    /// file reaches the caller.
    /// </summary>
    public static Bundle? LoadAssetBundle(string key) => Find(Instance.m_assets, key)?.LoadAssetBundle();

    public static Bundle? LoadUnitAssetBundle(string unitName) => Find(Instance.m_unitAssets, unitName)?.LoadAssetBundle();

    /// <summary>
    /// Uses s_instance and not Instance, so that unloading never creates a manager.
    /// </summary>
    public static void UnloadAssetBundle(string key, bool unloadAllLoadedObjects) =>
        Find(s_instance?.m_assets, key)?.UnloadAssetBundle(unloadAllLoadedObjects);

    public static void UnloadUnitAssetBundle(bool unloadAllLoadedObjects) =>
        UnloadAll(s_instance?.m_unitAssets, unloadAllLoadedObjects);

    public static void UnloadAssetBundle(AssetBundleType assetType, bool unloadAllLoadedObjects)
    {
        foreach (var category in GroupOf(assetType))
        {
            // The unit archive has no entry in m_assets; its bundles are kept one per unit in
            // m_unitAssets.
            if (category == AssetBundleType.Prefab_Unit)
                UnloadUnitAssetBundle(unloadAllLoadedObjects);
            else
                UnloadAssetBundle($"{category}", unloadAllLoadedObjects);
        }
    }

    /// <summary>Null when the bundle is not there, lacks the asset or is damaged.</summary>
    public static T? GetAsset<T>(AssetBundleType key, string assetName) where T : class =>
        Take<T>(LoadAssetBundle, $"{key}", assetName);

    /// <inheritdoc cref="GetAsset"/>
    public static T? GetUnitAsset<T>(string unitName, string assetName) where T : class =>
        Take<T>(LoadUnitAssetBundle, unitName, assetName);

    public static void DebugPrint()
    {
    }

    /// <summary>The categories that are cleaned together with this one.</summary>
    internal static IEnumerable<AssetBundleType> GroupOf(AssetBundleType assetType)
    {
        // Prefab yields Prefab and Prefab_Unit, Texture yields the four texture categories, and
        // None runs from itself through Texture_Stage. Other categories yield only themselves.
        var last = assetType switch
        {
            AssetBundleType.None or AssetBundleType.Texture => AssetBundleType.Texture_Stage,
            AssetBundleType.Prefab => AssetBundleType.Prefab_Unit,
            _ => assetType,
        };
        for (var category = assetType; category <= last; category++)
            yield return category;
    }

    /// <summary>
    /// The next use of Instance finds or creates another manager; the entries registered here are
    /// not carried over.
    /// </summary>
    protected override void OnDestroy() => s_instance = null;

    protected override void OnQuit()
    {
        ResourcesManager.CleanCached(AssetBundleType.None);
        UnloadAll(m_assets, unloadAllLoadedObjects: true);
        // Cleared last, because the static unload methods reach the dictionaries through it.
        s_instance = null;
    }

    /// <summary>
    /// Only the name asked for is lowered, not the keys, so a bundle or unit has to be registered
    /// in lower case to be found: Texture_Skill is looked up as "texture_skill".
    /// </summary>
    static AssetBundleRef? Find(Dictionary<string, AssetBundleRef>? bundles, string name) =>
        bundles?.GetValueOrDefault(name.ToLowerInvariant());

    static void UnloadAll(Dictionary<string, AssetBundleRef>? bundles, bool unloadAllLoadedObjects)
    {
        foreach (var (_, reference) in bundles ?? [])
            reference.UnloadAssetBundle(unloadAllLoadedObjects);
    }

    /// <summary>
    /// Opening is passed in as a function so that it happens inside the try, where a missing or
    /// damaged file becomes a warning and null. An unregistered bundle gives null without a
    /// warning.
    /// </summary>
    static T? Take<T>(Func<string, Bundle?> open, string bundleName, string assetName) where T : class
    {
        try
        {
            return open(bundleName)?.Load<T>(assetName.Replace('\\', '/'));
        }
        catch (Exception error)
        {
            Journal.Warn($"{assetName} cannot be taken from the bundle {bundleName}: {error.Message}");
            return null;
        }
    }

    /// <summary>A file to download and, once it is there, the bundle in it.</summary>
    /// <param name="version">The file's MD5 digest in lower-case hexadecimal.</param>
    public sealed class AssetBundleRef(AssetType assetType, string assetName, string strUrl, string version)
    {
        public Bundle? assetBundle;
        /// <summary>
        /// Empty until Register or RegisterUnits sets it; LoadAssetBundle throws before that.
        /// </summary>
        public string path = "";
        /// <summary>
        /// Both callbacks are overwritten by each LoadAsset, so a reference that is queued twice
        /// keeps only the last pair.
        /// </summary>
        public CallBack? progress;
        public CallBack? complete;

        public AssetType assetType { get; set; } = assetType;
        public string assetName { get; set; } = assetName;
        public string version { get; } = version;
        public string strUrl { get; } = strUrl;
        public bool loaded => assetBundle is not null;

        /// <summary>
        /// Reads the whole file at the first call and answers the same bundle until
        /// UnloadAssetBundle clears it.
        /// </summary>
        public Bundle LoadAssetBundle() => assetBundle ??= new Bundle(File.ReadAllBytes(path));

        public void UnloadAssetBundle(bool unloadAllLoadedObjects)
        {
            assetBundle?.Unload(unloadAllLoadedObjects);
            assetBundle = null;
        }
    }
}
