using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>
/// Where the side panel stands for what it shows. A girl's card never covers the list of girls it is
/// opened from, so that another girl can be tapped while it shows: in a tall window it stands over the
/// top of the screen above the menu, in a wide one over the room beside the menu. The exchange, opened
/// from the money, stands where it always did (in a wide window in the middle of the menus' side).
/// </summary>
internal sealed class SidePanelPlaces(GameScene scene)
{
    public const float Width = 936, GirlHeight = 676, ExchangeHeight = 904;

    public static readonly Rect Exchange = new(120, 596, Width, ExchangeHeight);
    public static readonly Rect GirlTall = new(120, 16, Width, GirlHeight);

    /// <summary>Below the room's round buttons and above the menu buttons.</summary>
    public static readonly Rect GirlWide = new(120, 740, Width, GirlHeight);

    public void Place(bool wide, float canvasWidth)
    {
        var girl = scene.Do.GirlMenu;
        var side = girl.Parent!;
        Rect to = girl.ActiveSelf ? (wide ? GirlWide : GirlTall)
            : wide ? Exchange with { X = WideLayout.ColumnWidth + (canvasWidth - WideLayout.ColumnWidth - Width) / 2 } : Exchange;
        if (side.Rect != to) side.Rect = to;
    }
}
