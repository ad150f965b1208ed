/*
 * Creates its stars once and shows a grade by switching on the first so many, so the active stars
 * themselves hold the count.
 */
namespace Gigloom;

/// <summary>A grade, as so many stars in a row.</summary>
public sealed class StarRow : Component
{
    public const int Most = 7;

    readonly Sprite[] stars;

    public StarRow(float starSize, Vector2? pivot = null)
    {
        stars = Times(Most, _ => Icon("ui_star", starSize));
        this.With(new Stack(Axis.Horizontal, -starSize * 0.12f) { Pivot = pivot ?? Pivots.Centre }).Holding(stars);
    }

    public int Count
    {
        get => stars.Count(star => star.Object.Active);
        set
        {
            // Out-of-range grades are clamped in effect: 9 reads back as 7, -1 as 0.
            foreach (var (i, star) in stars.Index())
                star.SetActive(i < value);
        }
    }
}
