/*
 * Times each frame from the end of the one before, the first from construction, and sums up the
 * run in one line.
 */
using System.Diagnostics;

namespace Vimbrel.Desktop;

/// <summary>What a measured run prints.</summary>
internal sealed class FrameStatistics
{
    private readonly List<double> milliseconds = [];
    private long frameStart = Stopwatch.GetTimestamp();
    private DateTime firstFrameShown;

    public int Count => milliseconds.Count;

    public void EndFrame()
    {
        long now = Stopwatch.GetTimestamp();
        milliseconds.Add(Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
        frameStart = now;
        if (Count == 1)
        {
            // Wall-clock time, to be set against the process's start time.
            firstFrameShown = DateTime.UtcNow;
        }
    }

    /// <param name="pixels">The size of the picture that was drawn.</param>
    public string Summarise(Vector2 pixels)
    {
        using var process = Process.GetCurrentProcess();
        double firstFrame = (firstFrameShown - process.StartTime.ToUniversalTime()).TotalMilliseconds;
        // The current figure stands in where a system reports no peak.
        double peak = Math.Max(process.PeakWorkingSet64, process.WorkingSet64) / (1024.0 * 1024);
        // Percentile picks by rank, so the times must ascend.
        milliseconds.Sort();
        return $"frames={Count} median_ms={Percentile(50):F2} p99_ms={Percentile(99):F2} "
            + $"first_frame_ms={firstFrame:F0} peak_mb={peak:F0} pixels={pixels.X}x{pixels.Y}";
    }

    /// <summary>
    /// Nearest rank, without interpolation: for 60 frames, p99 gives ceil(59.4) = 60, so index 59,
    /// the slowest. Needs at least one frame.
    /// </summary>
    private double Percentile(int percent) => milliseconds[(int)Math.Ceiling(Count * (percent / 100.0)) - 1];
}
