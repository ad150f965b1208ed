namespace Gigloom;

/// <summary>What the three dialogs of the cloud save share.</summary>
public abstract class CloudPopup : PopupUI
{
    /// <summary>The game, and the cloud that it goes to or comes from.</summary>
    protected static Plate Transfer(string from, string to) => Showcase(
        Icon(from, 124).At(-124, 0),
        Icon("ui_arrow_right", 56).Pulsing(1.18f),
        Icon(to, 124).At(124, 0).Bobbing(6));

    protected void Confirm()
    {
        if (m_okAction is not null)
            OnClickOK();
    }
}
