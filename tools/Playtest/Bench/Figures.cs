/*
 * Prints figures in the invariant culture and picks percentiles by rank, without interpolating.
 */
using System.Globalization;

namespace Quorvane.Playtest.Bench;

/// <summary>Prints the benchmark's figures as they come, one <c>name value</c> line each.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    public static double Median(IReadOnlyCollection<double> values) => Percentile(values, 0.5);

    public static double Percentile(IReadOnlyCollection<double> values, double share)
    {
        // FirstTimes relies on this NaN to spot an event that never recurred.
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToArray();
        // Four values at 0.5 give index 2, the upper middle; the cap keeps share 1 in range.
        return sorted[(int)Math.Min(sorted.Length - 1, Math.Floor(share * sorted.Length))];
    }
}
