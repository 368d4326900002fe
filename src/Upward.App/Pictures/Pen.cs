using System.Numerics;
using Raylib_cs;
using Upward.App.Render;

namespace Upward.App.Pictures;

/// <summary>
/// Draws a picture in its own units: (0,0) top left to (W,H) bottom right, whatever the pixel size of
/// the texture it lands in. Colours are given as 0xRRGGBB with an alpha and are premultiplied here.
/// </summary>
public sealed class Pen(float width, float height, float pixelsPerUnit)
{
    public float W { get; } = width;
    public float H { get; } = height;
    private readonly float _k = pixelsPerUnit;

    private Vector2 P(float x, float y) => new(x * _k, y * _k);

    public static Color C(int hex, float a = 1) => Paint.Rgb(hex, a);

    public void Rect(float x, float y, float w, float h, int hex, float a = 1)
        => Raylib.DrawRectangleRec(new Rectangle(x * _k, y * _k, w * _k, h * _k), C(hex, a));

    public void Round(float x, float y, float w, float h, float r, int hex, float a = 1)
        => Shapes.Rounded(new Rectangle(x * _k, y * _k, w * _k, h * _k), r * _k, C(hex, a));

    /// <summary>A vertical gradient from top to bottom colour.</summary>
    public void Gradient(float x, float y, float w, float h, int top, int bottom)
        => Raylib.DrawRectangleGradientV((int)(x * _k), (int)(y * _k), (int)MathF.Ceiling(w * _k), (int)MathF.Ceiling(h * _k), C(top), C(bottom));

    public void Circle(float x, float y, float r, int hex, float a = 1) => Raylib.DrawCircleV(P(x, y), r * _k, C(hex, a));

    public void Ellipse(float x, float y, float rx, float ry, int hex, float a = 1, float angle = 0)
    {
        const int n = 48;
        var pts = new Vector2[n + 2];
        pts[0] = P(x, y);
        float cs = MathF.Cos(angle), sn = MathF.Sin(angle);
        for (int i = 0; i <= n; i++)
        {
            // clockwise on screen, as raylib's fans want
            float t = -i * MathF.Tau / n;
            float ex = MathF.Cos(t) * rx, ey = MathF.Sin(t) * ry;
            pts[i + 1] = P(x + ex * cs - ey * sn, y + ex * sn + ey * cs);
        }
        Raylib.DrawTriangleFan(pts, pts.Length, C(hex, a));
    }

    /// <summary>The upper half of an ellipse standing on the line y: a dome, a bun, a cloche.</summary>
    public void Dome(float x, float y, float rx, float ry, int hex, float a = 1)
    {
        const int n = 32;
        var pts = new (float X, float Y)[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float t = MathF.PI * i / n;
            pts[i] = (x - MathF.Cos(t) * rx, y - MathF.Sin(t) * ry);
        }
        Poly(hex, a, pts);
    }

    /// <summary>A filled convex polygon; the points may go either way round.</summary>
    public void Poly(int hex, float a, params (float X, float Y)[] points)
    {
        if (points.Length < 3) return;
        var pts = points.Select(p => P(p.X, p.Y)).ToArray();
        if (SignedArea(pts) < 0) Array.Reverse(pts);
        var fan = new Vector2[pts.Length];
        // raylib's fan is counter-clockwise in its y-down space: reverse the mathematical order
        for (int i = 0; i < pts.Length; i++) fan[i] = pts[pts.Length - 1 - i];
        Raylib.DrawTriangleFan(fan, fan.Length, C(hex, a));
    }

    public void Poly(int hex, params (float X, float Y)[] points) => Poly(hex, 1, points);

    private static float SignedArea(Vector2[] p)
    {
        float s = 0;
        for (int i = 0; i < p.Length; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Length];
            s += a.X * b.Y - b.X * a.Y;
        }
        return s;
    }

    /// <summary>A thick line with round ends.</summary>
    public void Line(float x1, float y1, float x2, float y2, float thick, int hex, float a = 1)
    {
        var c = C(hex, a);
        Raylib.DrawLineEx(P(x1, y1), P(x2, y2), thick * _k, c);
        Raylib.DrawCircleV(P(x1, y1), thick * _k / 2, c);
        Raylib.DrawCircleV(P(x2, y2), thick * _k / 2, c);
    }

    /// <summary>A curve through the points, with round ends.</summary>
    public void Curve(float thick, int hex, params (float X, float Y)[] points)
    {
        for (int i = 0; i + 1 < points.Length; i++) Line(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, thick, hex);
    }

    /// <summary>Part of a ring; angles in degrees, 0 pointing right, growing clockwise.</summary>
    public void Arc(float x, float y, float inner, float outer, float from, float to, int hex, float a = 1)
        => Raylib.DrawRing(P(x, y), inner * _k, outer * _k, from, to, 48, C(hex, a));

    public void Star(float x, float y, float outer, float inner, int points, int hex, float a = 1, float turn = -90)
    {
        var c = C(hex, a);
        for (int i = 0; i < points * 2; i++)
        {
            float a0 = (turn + i * 180f / points) * MathF.PI / 180, a1 = (turn + (i + 1) * 180f / points) * MathF.PI / 180;
            float r0 = i % 2 == 0 ? outer : inner, r1 = i % 2 == 0 ? inner : outer;
            var p0 = P(x + MathF.Cos(a0) * r0, y + MathF.Sin(a0) * r0);
            var p1 = P(x + MathF.Cos(a1) * r1, y + MathF.Sin(a1) * r1);
            Raylib.DrawTriangle(P(x, y), p1, p0, c);
        }
    }

    /// <summary>Makes everything painted so far outside a circle transparent again: a round portrait.</summary>
    public void KeepCircle(float x, float y, float r)
    {
        const int Zero = 0, Add = 0x8006;
        Rlgl.SetBlendFactors(Zero, Zero, Add);
        Raylib.BeginBlendMode(BlendMode.Custom);
        float far = (W + H) * 2;
        Raylib.DrawRing(P(x, y), r * _k, far * _k, 0, 360, 128, Color.White);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>A soft round shadow on the floor or under an icon.</summary>
    public void SoftShadow(float x, float y, float rx, float ry, float a = 0.18f)
    {
        for (int i = 0; i < 4; i++)
        {
            float g = 1 + i * 0.12f;
            Ellipse(x, y, rx * g, ry * g, 0x281E50, a / 4);
        }
    }
}
