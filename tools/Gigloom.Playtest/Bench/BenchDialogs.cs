/*
 * Builds the list of dialogs that the bench opens, each with an action that shows it. All picks
 * the types whose template loads, and Open decides at the time of opening whether the dialog gets
 * data from DataFor, goes through its gallery page, or is shown with no data.
 */
namespace Gigloom.Playtest;

/// <summary>Opens every dialog that has a template: with the data given here, as the gallery does, or with none.</summary>
static class BenchDialogs
{
    public static List<(PopupType Type, Action Open)> All()
    {
        // A lookup gives an empty sequence for a type without a page, so the query below passes
        // null where a dictionary would throw.
        var pages = Page.All.Where(page => page.Dialog is not null).ToLookup(page => page.Dialog);
        return
        [
            .. from type in Enum.GetValues<PopupType>()
               where Resources.Load<Template>(PopupTemplateAttribute.PathOf($"{type}")) is not null
               select (type, (Action)(() => Open(type, pages[type].FirstOrDefault()))),
        ];
    }

    /// <summary>
    /// Data given here wins over the page. The page is used only when there is no data, and with
    /// neither the dialog is shown with null.
    /// </summary>
    static void Open(PopupType type, Page? page)
    {
        if (DataFor(type) is var data && data is null && page is not null)
            page.Open(null!);
        else
            PopupUI.ShowPopup(type, data);
    }

    /// <summary>
    /// Runs at each opening, so a dialog opened many times gets new objects each time. A type not
    /// listed yields null, which sends Open to the page if there is one.
    /// </summary>
    static PopupData? DataFor(PopupType type) => type switch
    {
        PopupType.MergeAnimationPopup => new MergeAnimationPopupData(Musician(222), Musician(223)),
        PopupType.MergeLegendPopup => new MergeLegendPopupData(Musician(205), Musician(206)),
        PopupType.WarningSellPopup => new WarningSellPopupData(Musician(313)),
        PopupType.InventorySellPopup => new InventorySellPopupData(Musician(414)),
        PopupType.ProfileInfoPopup => new ProfileInfoPopupData(null, null, 104),
        PopupType.ArtistInfoPopup => new ArtistInfoPopupData(ArtistTable.GetData(4)!),
        PopupType.AchievementPopup => new AchievementPopupData(default),
        PopupType.UnLockMergeSlotPopup => new UnLockMergeSlotData(null, GradeType.Rare, 1),
        PopupType.LackWealthPopup => new LackWealthPopupData(LangPack.Get("WealthType_Dia")),
        PopupType.CharacterGachaPopup => new CharacterGachaPopupPopupData(
            GachType.Special, null, Array.ConvertAll([102, 112, 122, 202, 213, 221, 303, 321, 412, 421], Musician)),
        PopupType.ProbabilityTablePopup => new ProbabilityTablePopupData(ProbabilityName.SpeedUp,
            [new ProbabilityData(ColumnType.Time, ConfigTable.SpeedUpTimeRange, ConfigTable.SpeedUpTimeRates)]),
        _ => null,
    };

    /// <summary>
    /// The id must exist in the musician table, as the result is used without a check.
    /// </summary>
    static Musician Musician(int id) => new(MusicianTable.GetData(id)!);
}
