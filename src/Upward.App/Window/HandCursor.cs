using Raylib_cs;

namespace Upward.App.Window;

/// <summary>The hand over a button that a click would work, the arrow elsewhere; set only when it changes.</summary>
internal sealed class HandCursor
{
    private bool _hand;

    public void Follow(bool overButton)
    {
        if (overButton == _hand) return;
        _hand = overButton;
        Raylib.SetMouseCursor(overButton ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
