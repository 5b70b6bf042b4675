/*
 * Times actions by the wall clock and reduces repeated readings to one figure, the median being
 * the 50th percentile.
 */
using System.Diagnostics;

namespace Mirelo.Playtest.Bench;

/// <summary>Stopwatch readings in milliseconds, and their statistics.</summary>
static class Timing
{
    public static double Of(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianOf(int times, Action action) => Enumerable.Range(0, times).Select(_ => Of(action)).Median();

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // The index rounds down, so four values give the second as their median; an empty sequence
        // throws.
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], 3);
    }
}
