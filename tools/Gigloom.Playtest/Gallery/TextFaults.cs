/*
 * Goes through the readable labels on the screen and returns a sentence for each fault found, or
 * an empty list. Each label is first checked by itself, then against the labels after it, so a
 * pair is reported once. Labels are handled as indexes into View.Items, because the overlap test
 * also needs the items that lie between two labels. InkOf trims a label's box to its letters, and
 * Name words the place for the report.
 */
namespace Gigloom.Playtest;

/// <summary>Finds the texts on the screen that overflow, shrink too far, leave the screen or run into each other.</summary>
public static class TextFaults
{
    /// <summary>The share of the font size above and below a line that its letters leave empty.</summary>
    const float Leading = 0.25f;
    const float Tolerance = 2;
    const float SmallestComfortable = 14;

    public static List<string> Find()
    {
        var items = View.Items();
        var readable = View.ReadableLabels().ToHashSet();
        var labels = View.LabelsOf(items).Where(i => readable.Contains(items[i].Widget)).ToList();
        List<string> faults = [];
        foreach (var i in labels)
        {
            var label = (Label)items[i].Widget;
            // At most one of these three faults is reported per label, in this order. A label set
            // at 12 may be printed at 12, but one set at 30 is reported when printed at 13. Text
            // inside a ScrollView may run off the screen.
            if (label.Overflows)
                faults.Add($"{Name(items[i])} overflows its box");
            else if (label.PrintedFontSize < Math.Min(label.FontSize, SmallestComfortable))
                faults.Add($"{Name(items[i])} is shrunk to {label.PrintedFontSize:0.#} pixels");
            else if (LeavesScreen(label) && label.Object.GetAbove<ScrollView>() is null)
                faults.Add($"{Name(items[i])} runs off the screen");

            foreach (var j in labels.Where(j => j > i))
            {
                var shared = InkOf(items[i]).Intersect(InkOf(items[j]));
                // The shared area must exceed the tolerance both ways, so touching edges don't
                // count. The range i..j leaves out j, and an overlap hidden at its centre by those
                // items is passed over.
                if (shared is { Width: > Tolerance, Height: > Tolerance } && !View.Hide(items[i..j], shared.Centre))
                    faults.Add($"{Name(items[i])} overlaps {Name(items[j])}");
            }
        }
        return faults;
    }

    /// <summary>
    /// Looks at the left and right edges only; a label beyond the top or bottom is not reported.
    /// </summary>
    static bool LeavesScreen(Label label) =>
        label.ScreenBox.Min.X < Screen.Bounds.Min.X - Tolerance || label.ScreenBox.Max.X > Screen.Bounds.Max.X + Tolerance;

    static Rect InkOf(DisplayItem item)
    {
        var label = (Label)item.Widget;
        var margin = new Vector2(0, Leading * label.Height / label.Lines.Count() / 1.25f);
        return new Rect(label.Box.Min + margin, label.Box.Max - margin).Transformed(item.Matrix).Intersect(item.Clip);
    }

    static string Name(DisplayItem item) => $"\"{View.Spell((Label)item.Widget)}\" at {View.PixelOf(item.VisibleBox.Centre)}";
}
