/*
 * Shows the odds of one draw, as a single wide table or, for the sponsor, as two tables side by
 * side. Template builds all three sections up front, and Fill shows the ones that suit Data.Name
 * and has them read their odds. Each section finds its own set in Data.Datas by its place, and
 * stays empty if there is none.
 */
namespace Gigloom;

/// <summary>The chances behind a draw, from the very lists that the draw uses.</summary>
public sealed class ProbabilityTablePopup : PopupUI<ProbabilityTablePopupData>
{
    /// <summary>
    /// Two halves and the 12 between them fill the dialog: 2 * (DialogWidth / 2 - 6) + 12 =
    /// DialogWidth.
    /// </summary>
    const float HalfWidth = DialogWidth / 2 - 6;

    Label popupName = null!;
    ProbabliitySection proabliitySection = null!;
    Stack SponsorObj = null!;
    ProbabliitySection[] SponsorSections = [];
    Label Descript_1 = null!;
    Label m_artistNote = null!;

    protected override void Fill()
    {
        var isSponsor = Data.Name == ProbabilityName.Sponsor;
        popupName.Text = LangPack.Get($"ProabliltyTablePopup_{Data.Name}");
        SponsorObj.SetActive(isSponsor);
        proabliitySection.SetActive(!isSponsor);
        foreach (var section in isSponsor ? SponsorSections : [proabliitySection])
            section.SetData();

        // The very first of each of these two draws has a guaranteed result.
        int? firstDraw = Data.Name switch
        {
            ProbabilityName.Sponsor => MusicianData.TopTraineeID,
            ProbabilityName.CharacterGacha => MusicianData.TopTraineeID + 1,
            _ => null,
        };
        Descript_1.SetActive(firstDraw is not null);
        // The 0 is never seen, because it only fills a label that was hidden just before.
        Descript_1.Text = LangPack.Format("ProabliltyTablePopup_Des_1", firstDraw ?? 0);
        m_artistNote.SetActive(firstDraw is not null);
    }

    [PopupTemplate(PopupType.ProbabilityTablePopup)]
    internal static SceneObject Template() => Dialog<ProbabilityTablePopup>(popup => popup.popupName = Title(), popup =>
    {
        // Places 0 and 1 stand under the headings for SPONSOR_LOW_LEVEL and the level after it, so
        // the sponsor's Datas must come in that order.
        popup.SponsorSections = Times(2, place => new ProbabliitySection(popup, place, HalfWidth));
        return
        [
            popup.proabliitySection = new ProbabliitySection(popup, 0, DialogWidth),
            popup.SponsorObj = Row(12,
                Column(8, Audience("ProabliltyTablePopup_Des_2", Config.SPONSOR_LOW_LEVEL), popup.SponsorSections[0]),
                Column(8, Audience("ProabliltyTablePopup_Des_3", Config.SPONSOR_LOW_LEVEL + 1), popup.SponsorSections[1]))
                .Pivoted(Pivots.Top),
            popup.Descript_1 = Body(size: 22),
            popup.m_artistNote = Note("ProabliltyTablePopup_Artists"),
            Buttons(Primary("Common_OK", popup.OnClickOK)),
        ];
    }, Palette.Blue);

    static Label Audience(string key, int playerLevel) =>
        Heading(size: 21).Within(HalfWidth).Reading(LangPack.Format(key, playerLevel));
}
