namespace Gigloom.Playtest;

static class Percentiles
{
    /// <summary>The smallest value that at least so many in a hundred do not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> values, double percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100) - 1);
}
