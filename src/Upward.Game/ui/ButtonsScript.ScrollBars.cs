using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>The bars of the lists that scroll, and the keys that page through the list in front.</summary>
public sealed partial class ButtonsScript
{
    public List<ScrollBar> ScrollBars = [];

    /// <summary>Page Up or Down: the topmost list a tap can reach moves by most of its view.</summary>
    private void PageList(int direction)
    {
        for (int i = ScrollBars.Count - 1; i >= 0; i--)
        {
            if (ScrollBars[i].View is not { } view || !ScrollBars[i].Shows || !view.ActiveInHierarchy || !view.OnScreen) continue;
            var hit = HitTest.Find(Root, view.WorldRect.Center);
            for (Widget? x = hit; x != null; x = x.Parent)
            {
                if (x != view) continue;
                view.Scroll(direction * view.Rect.H * 0.8f);
                return;
            }
        }
    }
}
