using Upward.App.Window;
using Upward.Game.Host;
using Upward.Game.Ui;

namespace Upward.App.Render;

/// <summary>
/// Paints, while the window rests, the picture of the menu the player is likely to open next, so that
/// its opening is put together from it rather than painted on the tap's frame: the menu whose button
/// the mouse is over or the keyboard or pad's focus is on, else the one open last (only while its
/// picture is still kept: a picture is made only for a menu pointed at, and not once the window has
/// rested long enough to let go the pictures it does not show). One piece a step; nothing is done
/// again while the frame and the menu stay the same.
/// </summary>
public sealed class MenuAheadPainter(Frames frames)
{
    private readonly MenuAhead _look = new();
    private ulong _doneFor;
    private int _doneMenu = -1;
    private bool _done, _doneFresh;
    // the menu pointed at, and since when
    private int _pointed = -1;
    private long _pointedAt;

    /// <summary>
    /// One piece of the likely menu's pictures, if they are not painted yet for the frame on screen
    /// (<paramref name="print"/>, its fingerprint); true while pieces are left.
    /// </summary>
    public bool Step(GameHost host, Letterbox box, ulong print)
    {
        if (host.Game is not { } game) return false;
        var bs = game.BS;
        int menu = bs.MenuOf(host.Hovered);
        if (menu < 0) menu = bs.MenuOf(host.Focused);
        bool pointed = menu >= 0;
        // a menu pointed at for longer than the window keeps pictures it does not show gets none made
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (menu != _pointed) (_pointed, _pointedAt) = (menu, now);
        bool fresh = pointed && (now - _pointedAt) < Pictures.SpriteTextures.UnshownSeconds * System.Diagnostics.Stopwatch.Frequency;
        if (!pointed) menu = bs.LastMenu;
        if (menu < 0 || (_done && _doneFor == print && _doneMenu == menu && _doneFresh == fresh)) return false;
        bool more = bs.LookAhead(menu, _look) && frames.PaintAhead(host, box, _look, mayMake: fresh);
        _look.Clear();
        (_done, _doneFor, _doneMenu, _doneFresh) = (!more, print, menu, fresh);
        return more;
    }
}
