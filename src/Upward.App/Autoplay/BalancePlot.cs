/*
 * Turns the samples of a run into a PNG by stacking three strips down one image and hanging the
 * turn axis under the last. Write owns the image and the running y; Strip and TurnAxis draw into
 * it by ref. Both map a turn to x with the same formula and the same last turn, which keeps the
 * curves above their tick labels. A failed write is logged and returned as false.
 */
using Raylib_cs;
using Upward.Game.Autoplay;

namespace Upward.App.Autoplay;

/// <summary>
/// The balance plot of an autoplayed run: the level, the balance and the passive income over the
/// turns, one strip each on a shared turn axis, the money on a log scale. Drawn into an image on the
/// CPU and written as a PNG, so it needs no window.
/// </summary>
public static class BalancePlot
{
    private const int Width = 1400, StripH = 230, Top = 40, Left = 110, Right = 40, Gap = 40;

    private static readonly Color Paper = new(250, 248, 244, 255);
    private static readonly Color Ink = new(40, 40, 52, 255);
    private static readonly Color Grid = new(220, 216, 208, 255);
    private static readonly Color Gold = new(226, 164, 20, 255);
    private static readonly Color Green = new(46, 160, 90, 255);
    private static readonly Color Violet = new(124, 84, 214, 255);

    public static bool Write(IReadOnlyList<Sample> samples, string path, Action<string> log)
    {
        // 40 + 3 * 230 + 2 * 40 + 60 = 870 pixels; the final 60 hold the axis ticks, their labels
        // and the word "turns".
        int height = Top + 3 * StripH + 2 * Gap + 60;
        // raylib tells of every file it writes; the headless run speaks in one line only
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.GenImageColor(Width, height, Paper);
        try
        {
            // The last sample sets the right edge, so the samples must come in turn order. The
            // floor of 1 keeps the divisions by it from dividing by zero.
            long last = Math.Max(1, samples.Count == 0 ? 1 : samples[^1].Turn);
            int y = Top;
            Strip(ref image, samples, last, y, "level", 1, 76, s => s.Level, log: false, Gold);
            y += StripH + Gap;
            Strip(ref image, samples, last, y, "balance, rubles (log)", 1, 1e9, s => s.Rubles, log: true, Green);
            y += StripH + Gap;
            Strip(ref image, samples, last, y, "passive income per turn, rubles (log)", 1, 1e6, s => s.Income, log: true, Violet);
            // No gap is added here: the axis sits directly on the bottom edge of the third strip.
            y += StripH;
            TurnAxis(ref image, last, y);
            string? error = Window.PngFile.Write(image, path);
            if (error is not null) log($"autoplay: the plot could not be written to {path}: {error}");
            return error is null;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void Strip(ref Image image, IReadOnlyList<Sample> samples, long last, int top, string title,
        double min, double max, Func<Sample, double> value, bool log, Color color)
    {
        int w = Width - Left - Right;
        Raylib.ImageDrawRectangle(ref image, Left, top, w, StripH, Color.White);
        TinyFont.Draw(ref image, title, Left, top - 24, 2, Ink);
        double Scale(double v)
        {
            // Values under min are raised to it, so zero or a debt has a logarithm and lies on the
            // bottom edge, given a min of 1. On a strip up to 1e9, 1000 gives 3 / 9, a third of
            // the height.
            if (log) return Math.Log10(Math.Max(v, min)) / Math.Log10(max) is var f ? f : 0;
            return (v - min) / (max - min);
        }
        // the grid: powers of ten on a log strip, every ten levels on the level strip
        var ticks = log
            ? Enumerable.Range(0, (int)Math.Log10(max) + 1).Select(e => Math.Pow(10, e))
            : Enumerable.Range(0, 8).Select(i => i == 0 ? 1.0 : i * 10.0).Append(76);
        foreach (double t in ticks)
        {
            // Image y grows downwards, hence the subtraction; the clamp holds values beyond the
            // range on the strip's edge.
            int ty = top + StripH - (int)(Math.Clamp(Scale(t), 0, 1) * StripH);
            Raylib.ImageDrawLine(ref image, Left, ty, Left + w, ty, Grid);
            string label = log ? Short(t) : Invariant($"{(int)t}");
            TinyFont.Draw(ref image, label, Left - 12 - TinyFont.Measure(label, 2), ty - 7, 2, Ink);
        }
        // A negative px means there is no previous point yet, so the first sample only sets where
        // the line starts.
        int px = -1, py = -1;
        foreach (var s in samples)
        {
            int x = Left + (int)((double)s.Turn / last * w);
            int yv = top + StripH - (int)(Math.Clamp(Scale(value(s)), 0, 1) * StripH);
            if (px >= 0)
            {
                Raylib.ImageDrawLine(ref image, px, py, x, yv, color);
                // The same segment one pixel lower thickens the curve.
                Raylib.ImageDrawLine(ref image, px, py + 1, x, yv + 1, color);
            }
            (px, py) = (x, yv);
        }
        Raylib.ImageDrawRectangleLines(ref image, new Rectangle(Left, top, w, StripH), 1, Ink);
    }

    private static void TurnAxis(ref Image image, long last, int y)
    {
        int w = Width - Left - Right;
        long step = NiceStep(last / 8.0);
        for (long t = 0; t <= last; t += step)
        {
            int x = Left + (int)((double)t / last * w);
            Raylib.ImageDrawLine(ref image, x, y, x, y + 8, Ink);
            string label = Short(t);
            TinyFont.Draw(ref image, label, x - TinyFont.Measure(label, 2) / 2, y + 14, 2, Ink);
        }
        TinyFont.Draw(ref image, "turns", Left + w - TinyFont.Measure("turns", 2), y + 36, 2, Ink);
    }

    private static long NiceStep(double raw)
    {
        double p = Math.Pow(10, Math.Floor(Math.Log10(Math.Max(raw, 1))));
        double m = raw / p;
        // Rounds to 1, 2, 5 or 10 times a power of ten: 1000 turns give raw 125, p 100, m 1.25 and
        // a step of 100. The result is at least 1, without which TurnAxis would loop forever.
        return (long)(p * (m < 1.5 ? 1 : m < 3.5 ? 2 : m < 7.5 ? 5 : 10));
    }

    private static string Short(double v) => v switch
    {
        >= 1e9 => Invariant($"{v / 1e9:0.#}B"),
        >= 1e6 => Invariant($"{v / 1e6:0.#}M"),
        >= 1e3 => Invariant($"{v / 1e3:0.#}K"),
        _ => Invariant($"{v:0}"),
    };

    /// <summary>
    /// Taking a FormattableString delays the formatting, so the decimal point does not follow the
    /// machine's culture.
    /// </summary>
    private static string Invariant(FormattableString s) => FormattableString.Invariant(s);
}
