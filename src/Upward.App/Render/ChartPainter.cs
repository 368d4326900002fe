using System.Numerics;
using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>Draws a line chart: faint guide lines, then each line from the oldest value on the left to the newest on the right.</summary>
public static class ChartPainter
{
    public static void Draw(LineChart chart, Rectangle r, float alpha)
    {
        var guide = Paint.Of(new Rgba(205, 198, 228), alpha);
        for (int i = 0; i <= 4; i++)
        {
            float y = r.Y + r.Height * i / 4f;
            Raylib.DrawLineEx(new Vector2(r.X, y), new Vector2(r.X + r.Width, y), i == 4 ? 3 : 1.5f, guide);
        }
        foreach (var line in chart.Lines)
        {
            var v = line.Values;
            if (v.Count == 0) continue;
            var colour = Paint.Of(line.Color, alpha);
            Vector2 At(int i) => new(
                r.X + (v.Count == 1 ? r.Width : r.Width * i / (v.Count - 1)),
                r.Y + r.Height * (1 - Math.Clamp(float.IsFinite(v[i]) ? v[i] : 0, 0, 1)));
            for (int i = 1; i < v.Count; i++) Raylib.DrawLineEx(At(i - 1), At(i), 6, colour);
            // the newest turn stands out
            Raylib.DrawCircleV(At(v.Count - 1), 9, colour);
        }
    }
}
