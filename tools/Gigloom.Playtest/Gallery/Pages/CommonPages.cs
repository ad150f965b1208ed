/*
 * Shows the message popup on a bare screen, without a scene.
 */
namespace Gigloom.Playtest;

sealed class CommonPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        Page.OfDialog(PopupType.MessagePopup) with { Scene = null },
    ];
}
