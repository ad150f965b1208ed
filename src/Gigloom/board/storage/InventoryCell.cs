/*
 * Draws one stored item, either a musician or a box, as a row. InventoryPopup keeps its rows and
 * calls Show on them again whenever the list is rebuilt, so Show must set or hide each part that
 * differs between the two kinds, or a reused row would keep traces of its last item. A sale goes
 * from the button through GameUI's dialog to Remove, which then calls back into the popup to
 * rebuild.
 */
namespace Gigloom;

/// <summary>A row of the storage screen.</summary>
public sealed class InventoryCell : Component
{
    /// <summary>
    /// InventoryPopup adds 8 to this for its grid, which makes a step of 148.
    /// </summary>
    public const float Height = 140;
    /// <summary>
    /// {0} takes a hex colour and {1} the team's name; [-] ends the colour.
    /// </summary>
    public const string C_TeamName = "TEAM [{0}]{1}[-]";

    /// <summary>
    /// Indexed by TeamID, so the order is fixed and ids must lie in 0 to 4; a further team needs
    /// its colour here.
    /// </summary>
    static readonly string[] C_TEAMCOLOR = ["FFFFFF", "EEC65E", "FB3CED", "519BE4", "0EDF8A"];

    SceneObject Frame_2 = null!;
    Label m_IndexNumLabel = null!;
    Sprite m_BoxImg = null!;
    Sprite m_portrait = null!;
    Sprite m_TypeImg = null!;
    Label m_TeamName = null!;
    Label m_TypeName = null!;
    Label m_TypeNameEng = null!;
    StarRow m_StarGrid = null!;
    SceneObject DeleteBtn = null!;

    StorageData m_data = null!;
    Action m_RepostionAct = null!;

    /// <param name="index">The row's number, from 1.</param>
    /// <param name="reposition">Rebuilds the list after this row's musician was sold.</param>
    public void Show(int index, StorageData data, Action reposition)
    {
        (m_data, m_RepostionAct) = (data, reposition);
        // Rows 1, 3, 5 and so on show the second plate, which stripes the list.
        Frame_2.Active = index % 2 == 1;
        m_IndexNumLabel.Text = $"{index}";

        m_BoxImg.SetActive(data.musicianBox != null);
        foreach (var part in new ISceneNode[] { m_portrait, m_TypeImg, m_TeamName, DeleteBtn })
            part.SetActive(data.musician != null);
        // A box has no musician and so gets no stars.
        m_StarGrid.Count = data.musician?.Data.StarGrade ?? 0;

        // The cast to the common base lets one variable hold either kind of data, so the names
        // below need no branch.
        var row = (TKEntity?)data.musician?.Data ?? data.musicianBox?.Data;
        m_TypeName.Text = row?.name ?? "";
        m_TypeNameEng.Text = row?.name_eng ?? "";
        m_BoxImg.SpriteName = data.musicianBox?.Data.IconFileName ?? "";
        // This comes after the general names because ShowMusician replaces m_TypeNameEng for an
        // artist.
        if (data.musician != null)
            ShowMusician(data.musician);

        // In English the second name would only repeat the first.
        m_TypeName.SetActive(m_TypeName.Text != row?.name_eng);
    }

    public void Click_DeleteBtn()
    {
        // The item is captured now because the list can be rebuilt while the dialog is open, and
        // this row may then show another item; the sale must still remove the one that was tapped.
        var item = m_data;
        GameUI.Instance.PopupInventorySell(item.musician!, () => Remove(item));
    }

    void Remove(StorageData item)
    {
        // The item has to leave the storage first, since the rebuild counts what is left there and
        // closes the screen at zero.
        StorageManager.Instance.RemoveStorageData(item);
        m_RepostionAct();
    }

    void ShowMusician(Musician musician)
    {
        var data = musician.Data;
        var team = TeamTable.GetData(data.TeamID)?.name_eng.ToUpperInvariant() ?? nameof(Team.BASIC);
        m_TeamName.Text = string.Format(C_TeamName, C_TEAMCOLOR[data.TeamID], team);
        m_portrait.SpriteName = data.IconFileName;
        m_TypeImg.SpriteName = string.Format(ProfileUI.C_TypeIcon, data.ArtistID);
        // Without an Artist, the plain English name set by Show stays.
        if (musician.Artist is not { } artist)
            return;

        var grade = LangPack.Get(MusicianManager.C_MusicianGradeEngCode + data.StarGrade);
        // An artist gets two lines: grade and artist name in yellow, then the musician's own
        // English name.
        m_TypeNameEng.Text = $"[fff000]{grade} {artist.Data.name_eng}[-]\n{data.name_eng}";
    }

    internal static InventoryCell Template() => new InventoryCell().Built(cell =>
    [
        new Plate(Styles.Socket with { Top = Palette.DeepChrome, Bottom = Palette.Night }, SheetWidth, Height),
        cell.Frame_2 = new Plate(Styles.Socket, SheetWidth, Height),
        cell.m_BoxImg = Icon(size: 112).At(-230, 0),
        cell.m_portrait = Icon(size: 122).At(-230, 0),
        cell.m_TypeImg = Icon(size: 42).At(-182, -42),
        Tag(Palette.Purple, 32, cell.m_IndexNumLabel = Amount(20)).At(-276, 46),
        Column(3,
            cell.m_TeamName = Plain(size: 18),
            cell.m_TypeNameEng = Plain(size: 24).Wrapping(288, 60).Pivoted(Pivots.Left),
            cell.m_TypeName = Plain(size: 20).Tinted(Palette.Lilac).Within(288)).From(-150, 0),
        Column(6,
            cell.m_StarGrid = new StarRow(23),
            cell.DeleteBtn = Lettered(Palette.Orange, "Common_Sell", cell.Click_DeleteBtn, 136, 68)).At(218, 0),
    ]);
}
