using System.Globalization;

namespace Gigloom.Engine;

enum PrefKind { Int, Float, Text }

/// <summary>One stored value. A double holds every int and every float exactly.</summary>
readonly record struct PrefValue(PrefKind Kind, double Number, string Text = "")
{
    public static PrefValue Parse(PrefKind kind, string text) =>
        kind == PrefKind.Text ? new(kind, 0, text) : new(kind, double.Parse(text, CultureInfo.InvariantCulture));

    public override string ToString() => Kind == PrefKind.Text ? Text : Number.ToString("R", CultureInfo.InvariantCulture);
}
