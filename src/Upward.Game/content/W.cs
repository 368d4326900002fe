/*
 * Each factory builds a widget, sets its look in the initializer, attaches it through the parent's
 * Add and returns it under its own type, so a result can serve as the parent of the next call.
 * Hidden wraps such a result and switches it off.
 */
using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>Small factories that keep the scene's authoring short.</summary>
internal static class W
{
    public static Widget Panel(Widget parent, string name, Rect r, Rgba fill, float radius = 36, string kind = WidgetKind.Card)
        => parent.Add(new Widget(name, r) { Style = new WidgetStyle(kind, fill, Rgba.Transparent, radius) });

    public static Widget Group(Widget parent, string name, Rect r) => parent.Add(new Widget(name, r));

    public static Label Text(Widget parent, string name, Rect r, string text, float size, Rgba color,
        TextAlign align = TextAlign.Center, bool bold = false, bool bestFit = false)
        => parent.Add(new Label(name, r, text, size) { Color = color, Align = align, Bold = bold, BestFit = bestFit });

    public static Button Btn(Widget parent, string name, Rect r, Rgba fill, float radius = 32, string kind = WidgetKind.Button)
        => parent.Add(new Button(name, r) { Style = new WidgetStyle(kind, fill, Rgba.Transparent, radius) });

    public static ImageWidget Img(Widget parent, string name, Rect r, string sprite)
        => parent.Add(new ImageWidget(name, r, sprite));

    /// <summary>
    /// The accent goes in the style slot that the panels and buttons leave transparent, while the
    /// fill stays transparent. The radius follows the height: a meter 40 high gets 20.
    /// </summary>
    public static Slider Meter(Widget parent, string name, Rect r, Rgba accent, bool back)
        => parent.Add(new Slider(name, r)
        {
            Interactable = false,
            Style = new WidgetStyle(back ? WidgetKind.MeterBack : WidgetKind.MeterFront, Rgba.Transparent, accent, r.H / 2),
        });

    /// <summary>
    /// Being generic, it returns the caller's own type, so a hidden Label can still be assigned as
    /// a Label.
    /// </summary>
    public static T Hidden<T>(T w) where T : Widget
    {
        w.SetActive(false);
        return w;
    }
}
