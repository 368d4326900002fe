namespace Upward.App.Pictures;

/// <summary>
/// A picture drawn in code: its size in canvas pixels and how it is painted. The painter works in
/// its own units; <paramref name="UnitScale"/> canvas pixels make one unit (a full-screen picture
/// may be authored at half size). An <paramref name="Opaque"/> picture covers every pixel of itself
/// with full colour: whatever lies under it need not be drawn.
/// </summary>
public sealed record Picture(string Id, float Width, float Height, Action<Pen> PaintIt, float UnitScale = 1, bool Opaque = false);
