using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// A part of a frame, in drawing order: a run of widgets drawn one after another, or a layer (a
/// panel with everything it holds). Its fingerprint says whether a picture of it kept from an
/// earlier frame is still right: a run's covers where its widgets are on the canvas, a layer's only
/// how they lie from its corner, so that a layer that merely slid keeps its picture.
/// </summary>
/// <remarks>A layer's bounds are where it is in this frame; it is moved (<c>Nx</c>, <c>Ny</c>) window pixels from where it rests.</remarks>
public readonly record struct Segment(Widget? Root, int Ordinal, float RootX, float RootY, int Nx, int Ny, bool Still, ulong Hash,
    float X0, float Y0, float X1, float Y1)
{
    /// <summary>
    /// The share of the canvas a panel must cover to be kept as a picture: a smaller one (a notice)
    /// costs little to draw again where it moved, and its pictures would cost more memory than time saved.
    /// </summary>
    public const float LargeShare = 0.25f;

    /// <summary>A panel that covers at least <see cref="LargeShare"/> of the canvas (set once the walk has seen all of it).</summary>
    public bool Large { get; init; }

    public static Segment Run(int ordinal, ulong hash) => new(null, ordinal, 0, 0, 0, 0, true, hash, float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public static Segment Layer(Widget root, float x, float y, int nx, int ny, bool still, ulong hash) =>
        new(root, 0, x, y, nx, ny, still, hash, float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    /// <summary>A layer moved from where it rests, shown whole: it is drawn from its picture, in every frame alike.</summary>
    public bool Sliding => Large && Still && (Nx != 0 || Ny != 0);

    /// <summary>
    /// Which part of its layer this is: a layer with something in it that moves on its own (a turning
    /// shine) is cut there, into the part under it (with all that lies clear of it), that thing alone,
    /// and the part over it, so that the parts that stand still keep their pictures. 0: the layer's first part.
    /// </summary>
    public int Part { get; init; }

    /// <summary>
    /// The part of a layer over a backdrop that fades in under it: it stands still while the backdrop
    /// fades, so its picture is worth painting the first time it is seen.
    /// </summary>
    public bool OverFade { get; init; }

    /// <summary>A layer's own fade, drawn as the tint of its picture (1: none; a run has none).</summary>
    public float Tint { get; init; } = 1;

    /// <summary>A layer fading in or out where it rests: its picture, painted whole, is drawn with its fade as the tint, in every frame alike.</summary>
    public bool Fading => Large && Tint < 0.999f;

    /// <summary>A layer drawn from its picture in every frame alike, a whole redraw too: sliding or fading.</summary>
    public bool FromPicture => Sliding || Fading;

    /// <summary>True when nothing of it is drawn.</summary>
    public bool Empty => X0 > X1;

    /// <summary>The same with one more widget: its fingerprint and the canvas its drawing covers.</summary>
    public Segment With(ulong hash, Rect r) => r.W <= 0 || r.H <= 0 ? this with { Hash = hash } : this with
    {
        Hash = hash,
        X0 = Math.Min(X0, r.X),
        Y0 = Math.Min(Y0, r.Y),
        X1 = Math.Max(X1, r.X + r.W),
        Y1 = Math.Max(Y1, r.Y + r.H),
    };
}
