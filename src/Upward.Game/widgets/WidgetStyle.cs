namespace Upward.Game.Platform;

/// <summary>The look a widget asks for: a kind the App knows how to draw, and its colours.</summary>
public sealed record WidgetStyle(string Kind, Rgba Fill, Rgba Accent, float Radius = 0)
{
    /// <summary>Nothing drawn for the widget itself (its children still are).</summary>
    public static readonly WidgetStyle None = new(WidgetKind.None, Rgba.Transparent, Rgba.Transparent);
}
