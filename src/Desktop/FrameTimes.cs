using System.Globalization;

namespace TinyDay.Desktop;

/// <summary>The intervals between the last frames of a run, for the line an uncapped run prints at its end.</summary>
public sealed class FrameTimes
{
    const int Kept = 600;
    readonly double[] ring = new double[Kept];
    int count, next;

    public void Add(double milliseconds)
    {
        ring[next] = milliseconds;
        next = (next + 1) % Kept;
        if (count < Kept) count++;
    }

    /// <summary>"frame times: N frames, mean X ms, p95 Y ms, longest Z ms" over the kept frames (those after any scene change settle too).</summary>
    public string Report()
    {
        if (count == 0) return "frame times: none";
        var sorted = ring.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        var mean = sorted.Average();
        var p95 = sorted[Math.Min(count - 1, (int)Math.Ceiling(count * 0.95) - 1)];
        return string.Create(CultureInfo.InvariantCulture, $"frame times: {count} frames, mean {mean:0.000} ms, p95 {p95:0.000} ms, longest {sorted[^1]:0.000} ms");
    }
}
