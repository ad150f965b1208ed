namespace Gigloom.Playtest;

/// <summary>Reads the screen as an eye would, without drawing it.</summary>
static class View
{
    /// <summary>All active widgets, from back to front.</summary>
    public static List<DisplayItem> Items() => [.. DisplayList.Collect()];

    /// <summary>Only some of them, which spares copying the rest.</summary>
    public static List<DisplayItem> Items(Func<DisplayItem, bool> wanted)
    {
        List<DisplayItem> items = [];
        foreach (var item in DisplayList.Collect())
        {
            if (wanted(item))
                items.Add(item);
        }
        return items;
    }

    /// <summary>A label's text on one line.</summary>
    public static string Spell(Label label) => label.PlainText.ReplaceLineEndings(" ").Trim();

    /// <summary>The indices of the labels that are neither empty, faded out nor clipped away.</summary>
    public static IEnumerable<int> LabelsOf(List<DisplayItem> items) => Enumerable.Range(0, items.Count)
        .Where(i => items[i].Widget is Label label && Spell(label) != "")
        .Where(i => Opacity(items[i]) > 0.2f && !items[i].VisibleBox.IsEmpty);

    /// <summary>Whether a surface among the items hides a point: a card, a dialog's shade, a backdrop.</summary>
    public static bool Hide(IEnumerable<DisplayItem> items, Vector2 point) => items.Any(item =>
        item.Widget is Plate { Style.Top.A: > 0 } or Fill or Sprite { Additive: false, Picture: not null, Width: >= Screen.Width }
        && Opacity(item) >= 0.5f && item.Covers(point));

    public static IEnumerable<Label> ReadableLabels()
    {
        var items = Items();
        return LabelsOf(items)
            .Where(i => !Hide(items.Skip(i + 1), items[i].VisibleBox.Centre))
            .Select(i => (Label)items[i].Widget);
    }

    /// <summary>A UI point as the pixel of a screenshot that shows it.</summary>
    public static string PixelOf(Vector2 point) => $"{point.X + Screen.Width / 2f:0},{Screen.Height / 2f - point.Y:0}";

    static float Opacity(DisplayItem item) => item.Alpha * item.Widget.Alpha;
}
