namespace Gigloom;

partial class PopupUI
{
    /// <summary>A request that waits for the screen to be free.</summary>
    public sealed class PopupQueueData(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction)
        : Nullable
    {
        public readonly PopupType popupType = popupType;
        public readonly PopupData? popupData = popupData;
        public readonly Action? okAction = okAction;
        public readonly Action? cancelAction = cancelAction;
    }

    const int DepthsPerPopup = 10;

    /// <summary>Runs once, the next time the last dialog has gone and none is waiting.</summary>
    public static Action? FinishQueuePopup;

    static readonly List<PopupUI> s_popupStack = [];
    static readonly Queue<PopupQueueData> m_popupQueue = new();

    /// <summary>The open dialogs, bottom first.</summary>
    public static IReadOnlyList<PopupUI> popupStack => s_popupStack;

    /// <summary>Opens a dialog at once, on top of any others.</summary>
    public static PopupUI? ShowPopup(PopupType popupType, PopupData? popupData = null, Action? okAction = null,
        Action? cancelAction = null, bool hideMainDropDownMenu = true)
    {
        if (UIManager.Instance is not { } root || CreateUI(popupType, root.uiParent, Vector2.Zero) is not { } popup)
            return null;

        popup.SetPopupInfo(popupType, popupData, okAction, cancelAction, null);
        if (!popup.IsClosing && !s_popupStack.Contains(popup))
            s_popupStack.Add(popup);
        return popup;
    }

    /// <summary>Builds and places a dialog without filling or stacking it.</summary>
    public static PopupUI? CreateUI(PopupType popupType, SceneObject parent, Vector2 localPosition)
    {
        if (Build(popupType.ToString()) is not { } popup)
            return null;

        // Never below the top dialog, which keeps its depth when those under it close.
        var depth = popup.defaultDrawOrder + DepthsPerPopup * s_popupStack.Count;
        popup.TakeDepths(Math.Max(depth, s_popupStack.LastOrDefault()?.LowDepth ?? depth));
        popup.Object.Position = localPosition;
        popup.Object.Parent = parent;
        TweenExtentions.Init(popup.Object);
        popup.Object.Active = true;
        popup.Object.OnWindowLoad();
        SoundController.Instance.EffectPopup_on();
        return popup;
    }

    /// <summary>Opens a dialog as soon as no other is open.</summary>
    public static void ShowQueuePopup(PopupType popupType, PopupData? popupData = null, Action? okAction = null,
        Action? cancelAction = null)
    {
        m_popupQueue.Enqueue(new PopupQueueData(popupType, popupData, okAction, cancelAction));
        ShowQueuePopup();
    }

    public static void ShowQueuePopup()
    {
        if (s_popupStack.Count == 0 && m_popupQueue.TryDequeue(out var next))
            ShowPopup(next.popupType, next.popupData, next.okAction, next.cancelAction, false);
    }

    /// <summary>Cancels the top dialog.</summary>
    public static void HidePopup() => s_popupStack.LastOrDefault()?.OnClickCancel();

    public static void HideAllPopup()
    {
        while (s_popupStack.Count > 0)
            s_popupStack[0]._hideUI();
    }

    public static void RefreshAll()
    {
        foreach (var popup in s_popupStack.ToArray())
            popup.Refresh();
    }

    internal static PopupUI? Build(string popupName) => ResourcesManager
        .LoadAsset<Template>(AssetManager.AssetBundleType.Prefab, PopupTemplateAttribute.PathOf(popupName))
        ?.Instantiate().Get<PopupUI>();

    static void ServeQueue()
    {
        ShowQueuePopup();
        if (s_popupStack.Count > 0 || m_popupQueue.Count > 0)
            return;

        (var finish, FinishQueuePopup) = (FinishQueuePopup, null);
        finish?.Invoke();
    }

    void TakeDepths(int lowest)
    {
        Object.Depth = LowDepth = lowest;
        foreach (var (i, panel) in popupPanel.Index())
            panel.Depth = lowest + i;
        foreach (var (i, layer) in SequenceDepthObjects.Index())
            layer.Depth = lowest + i + 1;
    }
}
