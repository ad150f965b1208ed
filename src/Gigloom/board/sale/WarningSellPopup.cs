namespace Gigloom;

/// <summary>The sale of a musician that was dragged from the board to the sell zone.</summary>
public sealed class WarningSellPopup : SellPopup
{
    protected override bool IsStillThere => MusicianManager.Instance.Musicians.Exists(musician => musician == SellMusician);

    [PopupTemplate(PopupType.WarningSellPopup)]
    internal static SceneObject Template() => Layout<WarningSellPopup>();
}
