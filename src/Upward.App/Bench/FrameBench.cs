using System.Diagnostics;
using Raylib_cs;
using Upward.App.Render;
using Upward.App.Window;
using Upward.Game.Host;

namespace Upward.App.Bench;

/// <summary>The --bench-frames run: the cost of a frame of the main screen against an empty frame of the same window.</summary>
public static class FrameBench
{
    /// <summary>
    /// Times frames of the main screen as the game runs them (a screen at rest is copied from the
    /// last frame), the same frames drawn anew every time, and empty frames of the same window.
    /// </summary>
    public static void Run(GameHost host, Frames frames, int count)
    {
        Raylib.SetTargetFPS(0);
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        void Full(bool anew)
        {
            host.Frame(GameHost.DefaultDt);
            Raylib.BeginDrawing();
            frames.Show(host, box, anew);
            Raylib.EndDrawing();
        }
        // a few frames first, so that first-use costs are not counted
        for (int i = 0; i < 10; i++) Full(anew: true);
        var (cpuFull, wallFull) = Time(count, () => Full(anew: false));
        var (cpuAnew, wallAnew) = Time(count, () => Full(anew: true));
        var (cpuEmpty, wallEmpty) = Time(count, () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Frames.Band);
            Raylib.EndDrawing();
        });
        string size = $"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}";
        Console.WriteLine(FormattableString.Invariant($"bench: {count} frames of the main screen at {size}: median CPU {cpuFull * 1e3:0.000} ms, wall {wallFull * 1e3:0.000} ms"));
        Console.WriteLine(FormattableString.Invariant($"bench: {count} frames of the main screen drawn anew: median CPU {cpuAnew * 1e3:0.000} ms, wall {wallAnew * 1e3:0.000} ms"));
        Console.WriteLine(FormattableString.Invariant($"bench: {count} empty frames: median CPU {cpuEmpty * 1e3:0.000} ms, wall {wallEmpty * 1e3:0.000} ms"));
        Console.WriteLine(FormattableString.Invariant($"bench: ratio main/empty CPU {cpuFull / cpuEmpty:0.00}x (drawn anew {cpuAnew / cpuEmpty:0.00}x), wall {wallFull / wallEmpty:0.00}x (goal: within 3x)"));
    }

    private static (double Cpu, double Wall) Time(int frames, Action frame)
    {
        var cpu = new List<double>(frames);
        var wall = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            double c0 = CpuClock.Now();
            long w0 = Stopwatch.GetTimestamp();
            frame();
            wall.Add(Stopwatch.GetElapsedTime(w0).TotalSeconds);
            cpu.Add(CpuClock.Now() - c0);
        }
        return (FrameStats.Median(cpu), FrameStats.Median(wall));
    }
}
