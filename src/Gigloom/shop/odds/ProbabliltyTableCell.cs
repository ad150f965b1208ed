/*
 * Draws one row of an odds table: the header, an outcome or the sum. ProbabliitySection passes the
 * row's index and an id one lower, so with three outcomes row 0 is the header, rows 1 to 3 show
 * outcomes 0 to 2, and row 4 is the sum. Show does not hide the shading or the picture again,
 * which works because each row is a new cell.
 */
namespace Gigloom;

/// <summary>A row of a table of odds.</summary>
public sealed class ProbabliltyTableCell : Component
{
    const float Height = 50;

    readonly Plate shading;
    readonly Sprite picture;
    readonly Label Left_Label;
    readonly StarRow stars;
    readonly Label Right_Label;

    public ProbabliltyTableCell(float width) => this.Sized(width, Height).Holding(
        shading = new Plate(new PlateStyle(Palette.White.WithAlpha(0.12f), 12), width, Height).Hidden(),
        Row(6,
            picture = Icon(size: 42).Hidden(),
            Left_Label = Plain(size: 21).Within(width * 0.45f),
            stars = new StarRow(width > 300 ? 28 : 16)).From(-width / 2 + 8, 0),
        Right_Label = Plain(size: 21).Within(width * 0.42f).UpTo(width / 2 - 8, 0));

    /// <param name="index">The row's place: 0 is the header.</param>
    /// <param name="id">The outcome's place in <paramref name="data"/>.</param>
    /// <param name="last">Makes it the sum.</param>
    public void Show(int index, int id, ProbabilityData data, bool last)
    {
        stars.Count = 0;
        if (index == 0)
        {
            Left_Label.Tinted(Palette.Gold).Text = LangPack.Get($"ProabliltyTablePopup_{data.Type}");
            Right_Label.Tinted(Palette.Gold).Text = LangPack.Get("ProabliltyTablePopup_Des_4");
        }
        else if (last)
        {
            Left_Label.Text = LangPack.Get("ProabliltyTablePopup_Sum");
            Right_Label.Text = "[8CFC41]100[-]";
        }
        else
        {
            SetDouble(index);
            ShowOutcome(data.Type, data.ratings[id]);
            // The cast comes before the multiplication and rounds the float to about seven digits,
            // so 0.07f turns into 0.07 and prints as 7%, without binary noise.
            Right_Label.Text = $"{(decimal)data.rates[id] * 100:0.#####}%";
        }
    }

    /// <summary>Shades every other row.</summary>
    public void SetDouble(int index) => shading.SetActive(index % 2 == 1);

    void ShowOutcome(ColumnType type, int rating)
    {
        var isMusician = type == ColumnType.CharacterLevel;
        Left_Label.Text = isMusician ? $"Lv. {rating}" : $"{rating}";
        // Star grades follow the trainees' levels: TopTraineeID gives 0 stars and TopTraineeID + 2
        // gives 2.
        stars.Count = isMusician ? rating - MusicianData.TopTraineeID : 0;
        picture.SetActive(true);
        // Musicians take the last case, where a level without a row in MusicianTable gets the
        // crown.
        picture.SpriteName = type switch
        {
            ColumnType.Time => "ui_clock",
            ColumnType.Count => MusicianTable.GetData(MusicianData.TopTraineeID)!.RewardIconName,
            _ => MusicianTable.GetData(rating)?.RewardIconName ?? "ui_crown",
        };
    }
}
