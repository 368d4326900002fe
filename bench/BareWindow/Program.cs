using Raylib_cs;

// The floor of the game's start-up: the same window as the game opens, with nothing in it. Prints
// the wall clock at its first presented frame and, after the seconds asked for, its peak memory,
// in the same lines as the game's --bench-startup, so that bench/startup.py can pair the two.
double seconds = args.Length > 0 && double.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out double s) ? s : 0;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Upward");
Raylib.SetTargetFPS(60);
var band = new Color(28, 22, 52, 255);
bool first = true;
double start = 0;
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(band);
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
Console.WriteLine($"startup: peak memory {PeakKb()} kB");
Raylib.CloseWindow();

static long PeakKb()
{
    foreach (string line in File.ReadLines("/proc/self/status"))
        if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) return long.Parse(line[6..].Trim().Split(' ')[0]);
    return -1;
}
