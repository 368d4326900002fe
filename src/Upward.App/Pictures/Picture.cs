namespace Upward.App.Pictures;

/// <summary>A picture drawn in code: its size in canvas pixels and how it is painted.</summary>
public sealed record Picture(string Id, float Width, float Height, Action<Pen> PaintIt)
{
    /// <summary>Texture pixels per canvas pixel: small pictures are painted larger and filtered down, for smooth edges.</summary>
    public float Supersample => Math.Max(Width, Height) <= 320 ? 2f : 1.5f;
}
