namespace Gigloom;

/// <summary>The busy indicator. It covers the screen for as long as anyone who raised it has not lowered it.</summary>
public abstract class CommonIndicatorManager : Nullable
{
    const string PopupName = "CommonIndicatorPopup";

    static PopupUI? m_popup;
    static int m_retainCount;

    public static bool IsShowIndicator => m_retainCount > 0;

    public static void Show()
    {
        m_retainCount++;
        if (m_popup.IsAlive())
        {
            m_popup.SetActive(true);
            return;
        }

        m_popup = PopupUI.Build(PopupName);
        m_popup?.Object.Parent = UIManager.Instance?.uiParent;
    }

    public static void Hide(int decrement = 1)
    {
        m_retainCount = Math.Max(0, m_retainCount - decrement);
        if (m_retainCount == 0)
            HideCompulsion();
    }

    /// <summary>Hides it whoever still holds it.</summary>
    public static void HideCompulsion() => m_popup?.SetActive(false);

    [Template($"Gigloom/Popup/{PopupName}")]
    internal static SceneObject Template() => new PopupUI().Named(PopupName).AtDepth(Depths.Busy).Holding(
        Cover(),
        new Fill(Palette.Dim.WithAlpha(0.5f), Screen.Size),
        new Plate(Styles.Toast, 150, 150),
        Icon("ui_spinner", 104).Spinning(seconds: 0.9f),
        Icon("ui_note", 40).Tinted(Palette.Yellow).Pulsing());
}
