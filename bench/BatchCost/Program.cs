using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

// What a frame pays the software renderer for each kind of drawing step, beside one window-sized
// textured quad (the floor the game's frames are measured against): small quads of one texture,
// the same quads switching between two textures (a draw call each), each in a scissor of its own
// (a batch flushed each), and drawing into other window-sized targets and back (a change of
// render target each), cleared in a scissor as a picture is patched. The cases take turns in
// rounds so that the machine's load falls on all of them alike; each line is the median CPU time
// of the whole process (every thread) over its frames, and its excess over the quad.
int rounds = args.Length > 0 ? int.Parse(args[0]) : 6, frames = args.Length > 1 ? int.Parse(args[1]) : 60;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(540, 960, "Upward");
Raylib.SetTargetFPS(0);
int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
var full = Raylib.LoadRenderTexture(w, h);
var a = Raylib.LoadRenderTexture(64, 64);
var b = Raylib.LoadRenderTexture(64, 64);
var pictures = new RenderTexture2D[8];
for (int i = 0; i < pictures.Length; i++) pictures[i] = Raylib.LoadRenderTexture(w, h);
var smalls = new RenderTexture2D[8];
for (int i = 0; i < smalls.Length; i++) smalls[i] = Raylib.LoadRenderTexture(128, 128);
var band = new Color(28, 22, 52, 255);

void Quad() => Raylib.DrawTexturePro(full.Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, w, h), Vector2.Zero, 0, Color.White);
void Small(Texture2D t, int i) => Raylib.DrawTexture(t, 20 + i % 7 * 70, 20 + i / 7 * 70, Color.White);

var cases = new List<(string Name, Action Extra)>
{
    ("the quad alone", () => { }),
    ("+ 40 small quads, one texture", () => { for (int i = 0; i < 40; i++) Small(a.Texture, i); }),
    ("+ 40 small quads, two textures taking turns (40 draw calls)", () => { for (int i = 0; i < 40; i++) Small(i % 2 == 0 ? a.Texture : b.Texture, i); }),
    ("+ 40 small quads, each in its own scissor (40 batches)", () =>
    {
        for (int i = 0; i < 40; i++)
        {
            Raylib.BeginScissorMode(20 + i % 7 * 70, 20 + i / 7 * 70, 64, 64);
            Small(a.Texture, i);
            Raylib.EndScissorMode();
        }
    }),
    ("+ 10 clears in a scissor of 64x64", () =>
    {
        for (int i = 0; i < 10; i++)
        {
            Raylib.BeginScissorMode(20 + i % 7 * 70, 20 + i / 7 * 70, 64, 64);
            Raylib.ClearBackground(band);
            Raylib.EndScissorMode();
        }
    }),
    ("+ 10 small quads in a scissor of 64x64 each", () =>
    {
        for (int i = 0; i < 10; i++)
        {
            Raylib.BeginScissorMode(20 + i % 7 * 70, 20 + i / 7 * 70, 64, 64);
            Small(a.Texture, i);
            Raylib.EndScissorMode();
        }
    }),
    ("+ 1 other target: 40 small quads into a window-sized picture", () =>
    {
        Raylib.BeginTextureMode(pictures[0]);
        for (int i = 0; i < 40; i++) Small(a.Texture, i);
        Raylib.EndTextureMode();
    }),
    ("+ 4 other targets, 10 small quads into each", () =>
    {
        for (int p = 0; p < 4; p++)
        {
            Raylib.BeginTextureMode(pictures[p]);
            for (int i = 0; i < 10; i++) Small(a.Texture, i);
            Raylib.EndTextureMode();
        }
    }),
    ("+ 8 other targets, 5 small quads into each", () =>
    {
        for (int p = 0; p < 8; p++)
        {
            Raylib.BeginTextureMode(pictures[p]);
            for (int i = 0; i < 5; i++) Small(a.Texture, i);
            Raylib.EndTextureMode();
        }
    }),
    ("+ 8 other targets of 128x128, 5 small quads into each", () =>
    {
        for (int p = 0; p < 8; p++)
        {
            Raylib.BeginTextureMode(smalls[p]);
            for (int i = 0; i < 5; i++) Small(a.Texture, i);
            Raylib.EndTextureMode();
        }
    }),
    ("+ 8 other targets, 1 small quad into each", () =>
    {
        for (int p = 0; p < 8; p++)
        {
            Raylib.BeginTextureMode(pictures[p]);
            Small(a.Texture, 0);
            Raylib.EndTextureMode();
        }
    }),
    ("+ 8 switches between two targets, 5 small quads each", () =>
    {
        for (int p = 0; p < 8; p++)
        {
            Raylib.BeginTextureMode(pictures[p % 2]);
            for (int i = 0; i < 5; i++) Small(a.Texture, i);
            Raylib.EndTextureMode();
        }
    }),
    ("+ 1 other target, patched: 4 scissored clears of 64x64 and 40 small quads", () =>
    {
        Raylib.BeginTextureMode(pictures[0]);
        for (int p = 0; p < 4; p++)
        {
            Raylib.BeginScissorMode(20 + p * 70, 20, 64, 64);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            for (int i = 0; i < 10; i++) Small(a.Texture, i);
            Raylib.EndScissorMode();
        }
        Raylib.EndTextureMode();
    }),
    ("+ 1 other target, then drawn as a quad over the frame", () =>
    {
        Raylib.BeginTextureMode(pictures[0]);
        for (int i = 0; i < 5; i++) Small(a.Texture, i);
        Raylib.EndTextureMode();
        Raylib.DrawTexturePro(pictures[0].Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, w, h), Vector2.Zero, 0, Color.White);
    }),
};

// a bar menu's first frame of its opening, as the game draws it: three kept pictures patched (each
// a change of render target, two parts cleared in a scissor and drawn with the shapes' and a sprite's
// texture in turn), then the frame put together (the room's picture copied into the frame's, the
// bar's and the row's drawn over it, the frame copied to the window); beside it the same frame with
// the patches' sprites from the shapes' own texture, the patches drawn into the frame itself, and no patch
var cache = Raylib.LoadRenderTexture(w, h);
void Patch(RenderTexture2D into, bool oneTexture)
{
    Raylib.BeginTextureMode(into);
    for (int p = 0; p < 2; p++)
    {
        Raylib.BeginScissorMode(0, 300 + p * 200, 540, 107);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        for (int i = 0; i < 6; i++)
        {
            Raylib.DrawRectangle(10 + i * 88, 300 + p * 200, 80, 100, Color.Blue);
            Small(oneTexture ? a.Texture : b.Texture, i);
        }
        Raylib.EndScissorMode();
    }
    Raylib.EndTextureMode();
}
void Compose()
{
    Raylib.BeginTextureMode(cache);
    Raylib.ClearBackground(band);
    Raylib.DrawTexturePro(pictures[0].Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, w, h), Vector2.Zero, 0, Color.White);
    Raylib.DrawTexturePro(pictures[1].Texture, new Rectangle(0, 500, w, -450), new Rectangle(0, 500, w, 450), Vector2.Zero, 0, Color.White);
    Raylib.DrawTexturePro(pictures[2].Texture, new Rectangle(0, 300, w, -200), new Rectangle(0, 300, w, 200), Vector2.Zero, 0, Color.White);
}
var opening = new (string Name, Action Frame)[]
{
    ("opening frame: no patch", () => { Compose(); Raylib.EndTextureMode(); }),
    ("opening frame: 3 pictures patched, two textures", () => { for (int p = 0; p < 3; p++) Patch(pictures[p], false); Compose(); Raylib.EndTextureMode(); }),
    ("opening frame: 3 pictures patched, one texture", () => { for (int p = 0; p < 3; p++) Patch(pictures[p], true); Compose(); Raylib.EndTextureMode(); }),
    ("opening frame: 1 picture patched, two textures", () => { Patch(pictures[0], false); Compose(); Raylib.EndTextureMode(); }),
    ("opening frame: the patches drawn into the frame", () =>
    {
        Compose();
        for (int p = 0; p < 6; p++)
        {
            Raylib.BeginScissorMode(0, 300 + p % 2 * 200, 540, 107);
            for (int i = 0; i < 6; i++)
            {
                Raylib.DrawRectangle(10 + i * 88, 300 + p % 2 * 200, 80, 100, Color.Blue);
                Small(b.Texture, i);
            }
            Raylib.EndScissorMode();
        }
        Raylib.EndTextureMode();
    }),
};
int plain = cases.Count;
cases.AddRange(opening.Select(o => (o.Name, o.Frame)));
// the opening frames are drawn into the frame's own picture, then that copied to the window
bool Framed(int c) => c >= plain;

var times = new List<double>[cases.Count];
for (int c = 0; c < cases.Count; c++) times[c] = [];
for (int r = 0; r < rounds; r++)
    for (int c = 0; c < cases.Count; c++)
        for (int f = 0; f < frames + 10; f++)
        {
            double t0 = Cpu();
            if (Framed(c))
            {
                cases[c].Extra();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(band);
                Raylib.DrawTexturePro(cache.Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, w, h), Vector2.Zero, 0, Color.White);
                Raylib.EndDrawing();
            }
            else
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(band);
                Quad();
                cases[c].Extra();
                Raylib.EndDrawing();
            }
            if (f >= 10) times[c].Add(Cpu() - t0);
        }
double floor = Median(times[0]);
for (int c = 0; c < cases.Count; c++)
{
    double m = Median(times[c]);
    Console.WriteLine(FormattableString.Invariant($"batch-cost: {cases[c].Name}: median CPU {m * 1e3:0.000} ms, {m / floor:0.00}x the quad, +{(m - floor) * 1e3:0.000} ms"));
}
Raylib.CloseWindow();

static double Median(List<double> v)
{
    var s = v.ToArray();
    Array.Sort(s);
    return s[s.Length / 2];
}

static double Cpu()
{
    Native.ClockGetTime(2, out var t);
    return t.Seconds + t.Nanoseconds * 1e-9;
}

[StructLayout(LayoutKind.Sequential)]
internal struct TimeSpec
{
    public long Seconds, Nanoseconds;
}

internal static partial class Native
{
    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    internal static partial int ClockGetTime(int clock, out TimeSpec time);
}
