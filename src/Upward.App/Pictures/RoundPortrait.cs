namespace Upward.App.Pictures;

/// <summary>The disc behind a round portrait (300x340) and the frame over it, shared by everyone drawn in one.</summary>
internal static class RoundPortrait
{
    private const float X = 150, Y = 178, R = 138;

    /// <summary>The disc behind the face.</summary>
    public static void Backdrop(Pen p, int inner, int outer)
    {
        p.Circle(X, Y, R, outer);
        p.Circle(X, Y - 12, R - 18, inner);
    }

    /// <summary>The frame, over what was cut to the circle.</summary>
    public static void Frame(Pen p, int ring)
    {
        p.KeepCircle(X, Y, R);
        p.Arc(X, Y + 3, R, R + 6, 0, 360, 0x281E50, 0.18f);
        p.Arc(X, Y, R - 9, R + 1, 0, 360, 0xFFFFFF);
        p.Arc(X, Y, R - 12, R - 8, 0, 360, ring);
    }
}
