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
        host.Tap("CloseBarButtonCopy");
        Screens(host, frames, box, count, cpuQuad);
    }

    /// <summary>A screen the benchmark opens and closes as a player does; a menu's button is pointed at by the mouse first.</summary>
    private sealed record Screen(string Name, Func<GameHost, bool> Open, Func<GameHost, bool> Close, string? PointedAt = null);

    private static Screen Bar(string name, string button) => new(name, h => h.Tap(button), h => h.Tap("CloseBarButtonCopy"), button);

    /// <summary>Frames with the mouse resting over a button before it is clicked: a sixth of a second, a quick player's pause.</summary>
    public const int PointedFrames = 10;

    private static Screen Panel(string name, string open, string close) => new(name, h => h.Tap(open), h => h.Tap(close));

    private static readonly Screen[] All =
    [
        Bar("food menu", "EatButtonCopy"), Bar("leisure menu", "FunButtonCopy"), Bar("study menu", "StudyButtonCopy"),
        Bar("work menu", "RabotaButtonCopy"), Bar("business menu", "BiznesButtonCopy"), Bar("clothes menu", "OdejdaBarActive"),
        Bar("shop menu", "AccsesBarActive"), Bar("relations menu", "LoveBarActive"), Bar("transport menu", "CarBarActive"),
        Bar("homes menu", "HouseaBarActive"),
        Panel("statistics", "StatsActive", "StatsClose"),
        Panel("achievements", "DostyagBarActive", "DostyagBarClose"),
        Panel("settings", "SettingsActive", "SettingsClose"),
        Panel("bonus shop", "DonatButtonCopy", "DonatBarClose"),
        new("level-up screen", LevelUp, h => h.Tap("LevelUpClose")),
        new("story panel", h => { h.GS.ObuchVoid29(); return true; }, h => { h.GS.ObuchVoid28(); return true; }),
    ];

    /// <summary>A turn that fills the experience: the level-up screen opens.</summary>
    private static bool LevelUp(GameHost host)
    {
        if (!host.Tap("EatButtonCopy")) return false;
        host.Advance(0.8f);
        host.Do.ExpF = 0.9999f;
        bool took = host.Tap("KlyanchitEdu");
        host.Tap("CloseBarButtonCopy");
        return took;
    }

    /// <summary>
    /// Every screen opened, at rest and closed as the player sees it: the median and the slowest
    /// frame of its opening, of its frames put together whole while it is open, and of its closing,
    /// each against the quad; and the bytes allocated a frame.
    /// </summary>
    private static void Screens(GameHost host, Frames frames, Letterbox box, int count, double quad)
    {
        Settle(host, frames, box);
        // the statistics of a game with a history: sixty turns of the food menu
        PlayTurns(host, 60);
        Settle(host, frames, box);
        // at rest: every frame copied, nothing allocated once the frames' code has run (its first calls load types)
        for (int i = 0; i < count; i++) Frame(host, frames, box, anew: false);
        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++) Frame(host, frames, box, anew: false);
        double atRest = (double)(GC.GetAllocatedBytesForCurrentThread() - bytes0) / count;
        Console.WriteLine(FormattableString.Invariant($"bench: {count} frames of the main screen at rest: {atRest:0.#} B allocated a frame (goal: 0)"));
        Console.WriteLine("bench: screen: opening median / slowest, open (put together whole) median / slowest, closing median / slowest; ratios to the quad (goals: medians within 1.5x, no frame of an opening over 2x)");
        int over = 0;
        foreach (var screen in All)
        {
            var opening = new List<double>();
            var open = new List<double>();
            var closing = new List<double>();
            long b0 = GC.GetAllocatedBytesForCurrentThread();
            int made = 0;
            if (screen.PointedAt is { } button)
            {
                // the mouse comes to rest over the button, then clicks it: those frames are the screen at rest
                host.Hover(host.Find<Upward.Game.Platform.Widget>(button)!.WorldRect.Center);
                for (int i = 0; i < PointedFrames; i++) Frame(host, frames, box, anew: false);
            }
            bool opened = screen.Open(host);
            made += Until(host, frames, box, opening);
            for (int i = 0; i < Math.Min(count, 60); i++)
            {
                frames.Forget();
                open.Add(Frame(host, frames, box, anew: false));
                made++;
            }
            bool closed = screen.Close(host);
            made += Until(host, frames, box, closing);
            double perFrame = made == 0 ? 0 : (double)(GC.GetAllocatedBytesForCurrentThread() - b0) / made;
            if (Max(opening) > 2 * quad) over++;
            host.Hover(null);
            Console.WriteLine(FormattableString.Invariant(
                $"bench: {screen.Name,-16}{(opened ? "" : " (did not open)")}{(closed ? "" : " (did not close)")}: opening {Stats(opening, quad)}; open {Stats(open, quad)}; closing {Stats(closing, quad)}; {perFrame:0} B a frame"));
            Settle(host, frames, box);
        }
        Console.WriteLine($"bench: screens whose opening had a frame over 2x the quad: {over} of {All.Length}");
    }

    private static string Stats(List<double> cpu, double quad)
    {
        if (cpu.Count == 0) return "no frame";
        double median = FrameStats.Median(cpu), max = Max(cpu);
        return $"{CpuClock.Ms(median)} / {CpuClock.Ms(max)} ({CpuClock.Ratio(median, quad)} / {CpuClock.Ratio(max, quad)}, {cpu.Count} frames)";
    }

    private static double Max(List<double> values)
    {
        double m = double.NaN;
        foreach (double v in values)
            if (double.IsNaN(m) || v > m) m = v;
        return m;
    }

    /// <summary>One frame of the game and its drawing; the CPU seconds of the drawing.</summary>
    private static double Frame(GameHost host, Frames frames, Letterbox box, bool anew)
    {
        host.Frame(GameHost.DefaultDt);
        double c0 = CpuClock.Now();
        Raylib.BeginDrawing();
        frames.Show(host, box, anew);
        Raylib.EndDrawing();
        return CpuClock.Now() - c0;
    }

    /// <summary>Frames until the game and the screen are at rest (at most two seconds' worth); those not copied are timed. The frames made.</summary>
    private static int Until(GameHost host, Frames frames, Letterbox box, List<double> into)
    {
        // a panel may wait a little before it moves (a lock, a sound): the frames go on until it has moved and come to rest
        int made = 0;
        for (int i = 0; i < 120; i++)
        {
            long copied = frames.Copied;
            double cpu = Frame(host, frames, box, anew: false);
            made++;
            if (frames.Copied == copied) into.Add(cpu);
            else if ((into.Count > 0 || i >= 60) && host.NextChange > host.Time + GameHost.DefaultDt) break;
        }
        return made;
    }

    private static void Settle(GameHost host, Frames frames, Letterbox box)
    {
        for (int i = 0; i < 300 && !(frames.LastCopied && host.NextChange > host.Time + GameHost.DefaultDt); i++)
            Frame(host, frames, box, anew: false);
    }

    /// <summary>Turns of the food menu's free card, their cooldowns waited out, a level-up closed.</summary>
    private static void PlayTurns(GameHost host, int turns)
    {
        host.Tap("EatButtonCopy");
        host.Advance(0.8f);
        for (int i = 0; i < turns; i++)
        {
            host.Do.EdaF = 0.3f;
            host.Tap("KlyanchitEdu");
            host.Advance(0.8f);
            if (host.Find<Upward.Game.Platform.Widget>("LevelUpClose") is { ActiveInHierarchy: true }) host.Tap("LevelUpClose");
        }
        host.Tap("CloseBarButtonCopy");
        host.Advance(0.8f);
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
