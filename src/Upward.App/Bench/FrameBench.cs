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
        // the floor of a composed frame: the window covered by one textured quad
        var quad = Raylib.LoadRenderTexture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var (cpuQuad, wallQuad) = Time(count, () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Frames.Band);
            Raylib.DrawTexturePro(quad.Texture, new Rectangle(0, 0, quad.Texture.Width, -quad.Texture.Height),
                new Rectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), System.Numerics.Vector2.Zero, 0, Color.White);
            Raylib.EndDrawing();
        });
        Raylib.UnloadRenderTexture(quad);
        // the heaviest screen: the food menu open over the room, drawn whole
        bool opened = host.Tap("EatButtonCopy");
        for (int i = 0; i < 60; i++) Full(anew: true);
        var (cpuMenu, wallMenu) = Time(count, () => Full(anew: true));
        // the same frame put together from the kept pictures of its parts, as while a panel slides over the room
        var (cpuLayers, wallLayers) = Time(count, () =>
        {
            frames.Forget();
            Full(anew: false);
        });
        // the bar sliding in and out over the room, as a player sees it: every frame of the slides, however it is drawn
        var (cpuSlide, wallSlide) = Slides(host, frames, box, count);

        string size = $"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}";
        static string Ms(double cpu, double wall) => FormattableString.Invariant($"median CPU {CpuClock.Ms(cpu)}, wall {wall * 1e3:0.000} ms");
        Console.WriteLine($"bench: {count} frames of the main screen at {size}: {Ms(cpuFull, wallFull)}");
        Console.WriteLine($"bench: {count} frames of the main screen drawn anew: {Ms(cpuAnew, wallAnew)}");
        Console.WriteLine($"bench: {count} frames of a menu open over the room drawn anew{(opened ? "" : " (the menu did not open: the main screen)")}: {Ms(cpuMenu, wallMenu)}");
        Console.WriteLine($"bench: {count} frames of a menu open over the room put together from its layers: {Ms(cpuLayers, wallLayers)}");
        Console.WriteLine($"bench: {count} frames of the menu sliding in and out over the room: {Ms(cpuSlide, wallSlide)}");
        Console.WriteLine($"bench: {count} frames of one window-sized textured quad: {Ms(cpuQuad, wallQuad)}");
        Console.WriteLine($"bench: {count} empty frames: {Ms(cpuEmpty, wallEmpty)}");
        Console.WriteLine(FormattableString.Invariant($"bench: ratio main/empty CPU {CpuClock.Ratio(cpuFull, cpuEmpty)} (drawn anew {CpuClock.Ratio(cpuAnew, cpuEmpty)}), wall {wallFull / wallEmpty:0.00}x (goal: within 3x)"));
        Console.WriteLine(FormattableString.Invariant($"bench: ratio quad/empty CPU {CpuClock.Ratio(cpuQuad, cpuEmpty)}"));
        Console.WriteLine(FormattableString.Invariant($"bench: ratio menu drawn anew/quad CPU {CpuClock.Ratio(cpuMenu, cpuQuad)}, wall {wallMenu / wallQuad:0.00}x"));
        Console.WriteLine(FormattableString.Invariant($"bench: ratio menu from its layers/quad CPU {CpuClock.Ratio(cpuLayers, cpuQuad)}, wall {wallLayers / wallQuad:0.00}x (goal: within 1.5x)"));
        Console.WriteLine(FormattableString.Invariant($"bench: ratio menu sliding/quad CPU {CpuClock.Ratio(cpuSlide, cpuQuad)}, wall {wallSlide / wallQuad:0.00}x (goal: within 1.5x)"));
    }

    /// <summary>Times every frame while the open menu slides away and back, again and again, until <paramref name="count"/> frames are timed.</summary>
    private static (double Cpu, double Wall) Slides(GameHost host, Frames frames, Letterbox box, int count)
    {
        var cpu = new List<double>(count);
        var wall = new List<double>(count);
        bool open = true;
        while (cpu.Count < count)
        {
            // the menu leaves by its close button and comes back by the button that opened it
            if (!host.Tap(open ? "CloseBarButtonCopy" : "EatButtonCopy")) break;
            open = !open;
            // a slide takes 0.3 s; a few frames past it, and the closing lock, are at rest and not counted
            for (int i = 0; i < 40 && cpu.Count < count; i++)
            {
                host.Frame(GameHost.DefaultDt);
                double c0 = CpuClock.Now();
                long w0 = Stopwatch.GetTimestamp();
                Raylib.BeginDrawing();
                long copied = frames.Copied;
                frames.Show(host, box);
                Raylib.EndDrawing();
                // a frame at rest is copied: only the frames of a slide count
                if (frames.Copied != copied) continue;
                wall.Add(Stopwatch.GetElapsedTime(w0).TotalSeconds);
                cpu.Add(CpuClock.Now() - c0);
            }
        }
        return cpu.Count == 0 ? (double.NaN, double.NaN) : (FrameStats.Median(cpu), FrameStats.Median(wall));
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
