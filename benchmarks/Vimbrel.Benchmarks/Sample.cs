/*
 * Measures a piece of work by its time and by the bytes its own thread allocates, and sums up many
 * such samples in one line.
 */
using System.Diagnostics;

namespace Vimbrel.Benchmarks;

internal readonly record struct Sample(double Milliseconds, long Bytes)
{
    public static Sample Of(Action work)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        return new Sample(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public static string Summarise(IEnumerable<Sample> samples)
    {
        double[] times = [.. samples.Select(sample => sample.Milliseconds).Order()];
        // Of 100 times, p99 takes index 99, the slowest. An empty sequence throws.
        return $"mean {times.Average():F3} ms, median {times[times.Length / 2]:F3} ms, "
            + $"p99 {times[times.Length * 99 / 100]:F3} ms";
    }
}
