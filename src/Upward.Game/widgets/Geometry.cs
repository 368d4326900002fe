namespace Upward.Game.Platform;

/// <summary>A point in logical canvas pixels (1080 x 1920, origin top left).</summary>
public readonly record struct Point(float X, float Y);

/// <summary>A rectangle in logical pixels: position of the top left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float W, float H)
{
    public bool Contains(Point p) => p.X >= X && p.X < X + W && p.Y >= Y && p.Y < Y + H;
    public Point Center => new(X + W / 2, Y + H / 2);
    public Rect Offset(float dx, float dy) => new(X + dx, Y + dy, W, H);
}

/// <summary>A colour with four channels, alpha included.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Transparent = new(0, 0, 0, 0);
}
