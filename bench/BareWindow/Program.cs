using System.Runtime.InteropServices;
using Raylib_cs;

// The floor of the game's start-up: the same window as the game opens, with nothing in it. Prints
// the wall clock at its first presented frame and, after the seconds asked for, its peak memory,
// in the same lines as the game's --bench-startup, so that bench/startup.py can pair the two.
// With --draw each frame also draws one window-sized textured quad and a line of text: the floor
// of a window that draws anything at all (the GL driver's shaders and their compilation included).
double seconds = args.Length > 0 && double.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out double s) ? s : 0;
bool draw = args.Contains("--draw");
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Upward");
Raylib.SetTargetFPS(60);
var band = new Color(28, 22, 52, 255);
Texture2D quad = default;
if (draw)
{
    var image = Raylib.GenImageGradientLinear(540, 960, 0, new Color(60, 40, 120, 255), new Color(200, 120, 60, 255));
    quad = Raylib.LoadTextureFromImage(image);
    Raylib.UnloadImage(image);
}
bool first = true;
double start = 0;
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(band);
    if (draw)
    {
        Raylib.DrawTexture(quad, 0, 0, Color.White);
        Raylib.DrawText("Upward: a line of text", 20, 20, 30, Color.White);
    }
    Raylib.EndDrawing();
    if (first)
    {
        // EndDrawing has swapped the buffers: the frame is presented
        Console.WriteLine(FormattableString.Invariant($"startup: first frame at {DateTime.UtcNow.Ticks * 100L - DateTime.UnixEpoch.Ticks * 100L} ns"));
        first = false;
        start = Raylib.GetTime();
    }
    if (Raylib.GetTime() - start >= seconds) break;
}
Console.WriteLine($"startup: memory: resident {Status("VmRSS:")} kB; {NativeHeap()}");
Console.WriteLine($"startup: peak memory {Status("VmHWM:")} kB");
if (draw) Raylib.UnloadTexture(quad);
Raylib.CloseWindow();

static long Status(string key)
{
    foreach (string line in File.ReadLines("/proc/self/status"))
        if (line.StartsWith(key, StringComparison.Ordinal)) return long.Parse(line[key.Length..].Trim().Split(' ')[0]);
    return -1;
}

static string NativeHeap()
{
    var m = Native.MallInfo2();
    return $"native heap {(long)(m.Uordblks + m.Hblkhd) / 1024} kB in use of {(long)(m.Arena + m.Hblkhd) / 1024} kB";
}

[StructLayout(LayoutKind.Sequential)]
internal struct MallInfo
{
    public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
}

internal static partial class Native
{
    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    internal static partial MallInfo MallInfo2();
}
