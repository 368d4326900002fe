namespace Upward.Game.Platform;

/// <summary>An image with a replaceable sprite; <see cref="Enabled"/> hides the picture while the object stays active.</summary>
public class ImageWidget : Widget
{
    public ImageWidget(string name, Rect rect, string sprite = "") : base(name, rect) => Sprite = sprite;

    /// <summary>The id of the picture drawn.</summary>
    public string Sprite { get; set; }

    /// <summary>The picture shown or not, apart from the object being active.</summary>
    public bool Enabled { get; set; } = true;

    public Rgba Tint { get; set; } = Rgba.White;
}
