/*
 * Carries one question and its answer, unchanged after construction, from FAQPopup to
 * FAQInfoPopup.
 */
namespace Gigloom;

public sealed class FAQInfoPopupData(string title, string descript) : PopupData
{
    public string Title { get; } = title;
    public string Descript { get; } = descript;
}
