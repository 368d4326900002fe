using System.Diagnostics;
using Upward.App.Pictures;

namespace Upward.App.Bench;

/// <summary>
/// The cost of painting the pictures again after a long rest let them go: every picture the screen
/// does not show let go and painted again, a few rounds, the median of a round in CPU (every thread)
/// and wall time.
/// </summary>
public static class PictureBench
{
    public static void Run(SpriteTextures sprites, int rounds = 5)
    {
        var cpu = new List<double>();
        var wall = new List<double>();
        int count = 0;
        var first = sprites.Digests();
        for (int r = 0; r < rounds; r++)
        {
            count = sprites.LetGoUnshown(keptSeconds: 0);
            double start = CpuClock.Now();
            long t0 = Stopwatch.GetTimestamp();
            while (sprites.PaintBehind(1)) { }
            cpu.Add(CpuClock.Now() - start);
            wall.Add(Stopwatch.GetElapsedTime(t0).TotalSeconds);
        }
        Console.WriteLine(FormattableString.Invariant(
            $"bench: {count} pictures let go and painted again: median CPU {CpuClock.Ms(FrameStats.Median(cpu))}, wall {FrameStats.Median(wall) * 1e3:0.000} ms ({rounds} rounds)"));
        // a picture painted again is the same picture, whichever others were painted with it
        var again = sprites.Digests();
        int differ = first.Count(d => again.TryGetValue(d.Key, out string? other) && other != d.Value);
        Console.WriteLine($"bench: pictures painted again that differ from their first painting: {differ} of {first.Count}");
        foreach (var (id, digest) in first)
            if (again.TryGetValue(id, out string? a) && a != digest) Console.WriteLine($"bench:   {id} differs");
    }
}
