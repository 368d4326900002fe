using Upward.Game.Platform;

namespace Upward.Game.Content;

// The scrollbars of the lists.
public static partial class GameSceneBuilder
{
    /// <summary>Every list that scrolls gets its bar at its right edge, over what it holds.</summary>
    private static void BuildScrollBars(GameScene s)
    {
        foreach (var view in new[] { s.BS.DoBarScrollRect, s.BS.DostyagBarScrollRect, s.Do.DonatBarScrollRect, s.Do.DostyagLossBarScrollRect })
        {
            var bar = view.Add(new ScrollBar(view.Name + "Bar", new Rect(view.Rect.W - 26, 12, 24, view.Rect.H - 24))
            {
                Style = new WidgetStyle(WidgetKind.ScrollBar, new Rgba(44, 40, 72, 28), Palette.InkSoft, 12),
            });
            s.BS.ScrollBars.Add(bar);
        }
    }
}
