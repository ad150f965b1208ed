namespace Gigloom;

/// <summary>Shows pictures from the web, one request after another, and remembers them in memory and on disk.</summary>
public sealed partial class ImageLoader : Component
{
    const int Lanes = 5;

    /// <summary>Less rounding than this is none.</summary>
    const float LeastRounding = 0.01f;

    static readonly Dictionary<string, BitmapPicture> m_cachedTexture = [];
    static readonly Dictionary<(BitmapPicture, float), BitmapPicture> m_cachedRoundTexture = [];

    readonly List<PhotoQueue> m_downloadQueue = [];
    PhotoQueue? m_currentQueue;

    public static ImageLoader Instance => field.IsAlive() ? field : field = Scenes.Keep(new ImageLoader());

    public static Picture? defaultPhoto =>
        field ??= ResourcesManager.LoadAsset<Picture>(AssetManager.AssetBundleType.None, "UITexture/photo_default");

    /// <param name="rounded">The corners' radius, as a fraction of the width and height.</param>
    /// <param name="isPixelPerfect">Gives the widget the picture's own size.</param>
    /// <param name="callback">Told true once the request was served, also when the download failed.</param>
    public static void DisplayImage(
        Sprite? uiTexture, string? url, float rounded, bool UseDefaultPhoto, bool isPixelPerfect, Action<bool>? callback) =>
        Instance.Request(new PhotoQueue(url ?? "", UseDefaultPhoto, rounded, isPixelPerfect, callback) { Target = uiTexture });

    /// <inheritdoc cref="DisplayImage(Sprite, string, float, bool, bool, Action{bool})"/>
    public static void DisplayImage(
        Quad? renderer, string? url, float rounded, bool UseDefaultPhoto, bool isPixelPerfect, Action<bool>? callback) =>
        Instance.Request(new PhotoQueue(url ?? "", UseDefaultPhoto, rounded, isPixelPerfect, callback) { Target = renderer });

    /// <summary>
    /// Drops the target's waiting request. One that is being served finishes, but no longer touches the target.
    /// </summary>
    public static void Cancel(Widget? target)
    {
        if (target is null)
            return;

        Instance.m_downloadQueue.RemoveAll(waiting => waiting.Target == target);
        if (Instance.m_currentQueue is { } current && current.Target == target)
            current.Target = null;
    }

    /// <summary>Fetches pictures ahead of need, several at a time.</summary>
    public static void CacheImages(IReadOnlyList<string?>? urls, Action? callback) =>
        Instance.Run(Instance.CacheAll(urls ?? [], callback));

    protected override void OnCreate() => ScanFiles();

    static BitmapPicture Rounded(BitmapPicture source, float fraction)
    {
        if (fraction <= LeastRounding)
            return source;

        if (!m_cachedRoundTexture.TryGetValue((source, fraction), out var rounded))
            m_cachedRoundTexture[(source, fraction)] = rounded = source.Rounded(fraction);
        return rounded;
    }

    void Request(PhotoQueue request)
    {
        Cancel(request.Target);
        if (request.useDefaultImage)
            request.Show(defaultPhoto);
        if (request.url.Length == 0)
            return;

        m_downloadQueue.Add(request);
        ServeNext();
    }

    void ServeNext()
    {
        if (m_currentQueue is not null || m_downloadQueue is not [var next, ..])
            return;

        m_downloadQueue.RemoveAt(0);
        Run(Display(m_currentQueue = next));
    }

    IEnumerator<Wait> Display(PhotoQueue request)
    {
        if (request.Target.IsAlive() && !m_cachedTexture.ContainsKey(request.url))
            yield return Run(Fetch(request.url));

        try
        {
            if (m_cachedTexture.TryGetValue(request.url, out var picture))
                request.Show(Rounded(picture, request.roundedCorner));
            request.callback?.Invoke(true);
        }
        finally
        {
            m_currentQueue = null;
            ServeNext();
        }
    }

    IEnumerator<Wait> CacheAll(IReadOnlyList<string?> urls, Action? callback)
    {
        var lanes = urls.Index().GroupBy(url => url.Index % Lanes, url => url.Item);
        foreach (var running in lanes.Select(lane => Run(CacheInTurn(lane))).ToList())
            yield return running;
        callback?.Invoke();
    }

    IEnumerator<Wait> CacheInTurn(IEnumerable<string?> urls)
    {
        foreach (var url in urls)
        {
            if (!string.IsNullOrEmpty(url) && !m_cachedTexture.ContainsKey(url))
                yield return Run(Fetch(url));
        }
    }

    /// <summary>Brings a picture into the memory cache from its file or else the web; a failure leaves it out.</summary>
    IEnumerator<Wait> Fetch(string url)
    {
        if (localFileHashList.Contains(Util.MD5(url)))
        {
            if (loadLocalFile(url) is { } stored)
                m_cachedTexture[url] = stored;
            yield break;
        }

        using var request = Web.Get(url);
        yield return request.DoneOrAfter(HttpManager.Patience);
        if (request is { IsDone: true, Error: null } && BitmapPicture.Decode(request.Bytes) is { } downloaded)
            m_cachedTexture.TryAdd(url, saveFile(url, downloaded));
    }

    sealed record PhotoQueue(string url, bool useDefaultImage, float roundedCorner, bool isPixelPerfect, Action<bool>? callback)
    {
        /// <summary>A sprite or a quad.</summary>
        public Widget? Target { get; set; }

        public void Show(Picture? picture)
        {
            if (Target is Quad quad)
                quad.Material = quad.Material with { Texture = picture };
            if (Target is not Sprite sprite)
                return;

            sprite.Picture = picture;
            if (isPixelPerfect)
                sprite.FitToPicture();
        }
    }
}
