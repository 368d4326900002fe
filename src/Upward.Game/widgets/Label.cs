namespace Upward.Game.Platform;

/// <summary>Horizontal alignment of a label's lines.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>
/// A text label. With <see cref="BestFit"/> the renderer word-wraps and shrinks the text from
/// <see cref="MaxFontSize"/> down until it fits the rectangle.
/// </summary>
public class Label : Widget
{
    public Label(string name, Rect rect, string text = "", float fontSize = 48) : base(name, rect)
    {
        Text = text;
        FontSize = fontSize;
        MaxFontSize = fontSize;
    }

    public string Text { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public float FontSize { get; set; }
    public bool BestFit { get; set; }

    /// <summary>The largest size best fit may use.</summary>
    public float MaxFontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; }
}
