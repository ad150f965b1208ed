/*
 * Shows one musician of a ten-draw as a card. Template builds the tree and keeps its parts in
 * fields, and Show fills them from a Musician. ResultGachaLayer passes the results to Show and
 * later compares m_musician with the newcomers, so Show has to run before StampAsNew. Show leaves
 * newSprite as it is; only that layer switches it.
 */
namespace Gigloom;

/// <summary>One musician of a ten-draw. An artist's card glows in its team's colour.</summary>
public sealed class GachaResultCell : Component
{
    const float Width = 164;
    const float Height = 280;

    Plate m_field = null!;
    Skeleton m_muzSpine = null!;
    Sprite mTypeIcon = null!;
    Label mName = null!;
    Label mNameEng = null!;
    StarRow GradeStarGrid = null!;
    Plate m_levelTag = null!;
    Label m_level = null!;

    public Sprite newSprite { get; private set; } = null!;
    public Musician? m_musician { get; private set; }

    public static GachaResultCell Template() => new GachaResultCell().Sized(Width, Height).Built(cell =>
    [
        new Plate(Styles.Card with { Outline = (3, Palette.Ink) }, Width, Height),
        cell.m_field = Tile(Palette.Blue, Width - 14, 200).At(0, 33),
        cell.m_muzSpine = new Skeleton { UseRealTime = true }.Scaled(0.68f).At(0, -52),
        cell.mTypeIcon = Icon(size: 38).At(-58, 116),
        cell.GradeStarGrid = new StarRow(30).At(0, -62),
        cell.m_levelTag = LevelTag(out cell.m_level, 17).At(0, -66),
        Column(0,
            cell.mName = Heading(size: 20).Within(Width - 16),
            cell.mNameEng = Note(size: 14).Within(Width - 16)).At(0, -106),
        cell.newSprite = NewStamp(66).At(56, 120),
    ]);

    public void Show(Musician muz, int Depth)
    {
        (m_musician, Object.Depth) = (muz, Depth + 2);
        // Grade decides between two looks: a Normal musician gets a violet field, a tag with the
        // level and no stars, any other the team's colour and its stars without the tag.
        var (data, isTrainee) = (muz.Data, muz.Grade == GradeType.Normal);
        (mName.Text, mNameEng.Text) = (data.name, data.name_eng);
        // Hides the second line where both names are equal, so that the same word does not stand
        // there twice.
        mNameEng.SetActive(data.name != data.name_eng);
        m_muzSpine.Become(data);
        m_muzSpine.Play(nameof(MusicianAnimState.idle), loop: true);
        mTypeIcon.SpriteName = string.Format(ProfileUI.C_TypeIcon, data.ArtistID);
        m_field.Style = Styles.Tile(isTrainee ? Color.Hex(0x9C8CE8) : Palette.OfTeam(data.TeamID));
        m_level.Text = $"{data.id}";
        m_levelTag.SetActive(isTrainee);
        SettingGradeStar(isTrainee ? 0 : data.StarGrade, Depth + 4);
    }

    public void SettingGradeStar(int grade, int Depth) => GradeStarGrid.AtDepth(Depth).Count = grade;
}
