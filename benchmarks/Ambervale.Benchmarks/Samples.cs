/*
 * Repeats a measurement, times an action, and reduces samples to a percentile.
 */
using System.Diagnostics;

namespace Ambervale.Benchmarks;

/// <summary>Takes samples and sums them up.</summary>
internal static class Samples
{
    public static double[] Take(int count, Func<double> measure) => [.. Enumerable.Range(0, count).Select(_ => measure())];

    public static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Gives a real sample, without interpolation: for 80 samples the median is index 39, the lower
    /// middle. An empty collection throws.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
}
