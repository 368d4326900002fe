using Upward.Game.Platform;

namespace Upward.Game.Ui;

// A menu's first frame, looked at before it opens.
public sealed partial class ButtonsScript
{
    /// <summary>The menu a button opens (its place among the ten, as the digit keys count them), -1 for any other widget.</summary>
    public int MenuOf(Widget? button)
    {
        if (button == null) return -1;
        for (int i = 0; i < MenuKeys.Count; i++)
            if (ReferenceEquals(MenuKeys[i].Opener, button)) return i;
        return -1;
    }

    /// <summary>The menu open last, whose cards the container still holds; -1 before any.</summary>
    public int LastMenu
    {
        get
        {
            for (int i = 0; i < MenuKeys.Count; i++)
                if (MenuKeys[i].Bar.ActiveSelf) return i;
            return -1;
        }
    }

    /// <summary>
    /// Describes in <paramref name="into"/> what the container would show on the first frame of
    /// <paramref name="menu"/>'s opening, as <see cref="OpenBar"/> would leave it, changing nothing;
    /// false when no menu can be looked at so (one is open or on its way, the guide leads).
    /// </summary>
    public bool LookAhead(int menu, MenuAhead into)
    {
        into.Clear();
        if (menu < 0 || menu >= MenuKeys.Count || DoPanelActive || GSSC.Obuchenie1 != 1 || !DoBarAnim.IsHidden) return false;
        if (DoBarScrollRect.Parent is not { } container) return false;
        // the list its opening puts in the container's view
        // the bars and their lists, found once: a look at rest makes nothing
        var bars = _aheadBars ??= Bars();
        int at = Array.IndexOf(bars, MenuKeys[menu].Bar);
        if (at < 0) return false;
        var list = (_aheadLists ??= BarLists())[at];
        into.Begin(menu, container, DoBarScrollRect, list);
        // the opening hides every bar but its own
        for (int i = 0; i < MenuKeys.Count; i++) into.Show(MenuKeys[i].Bar, i == menu);
        // and writes every card's "needs" line again
        foreach (var line in DOSC.NeedsLines) into.Show(line, !line.Requires.IsMet(DOSC.GS));
        // its title over it, the side menus away, the top buttons hidden where the bar stands under them
        into.Show(DoNamePanel, true);
        into.Text(DoNamePanelText, BarTitles[at]);
        into.Show(DostyagMenu, false);
        into.Show(DonatMenu, false);
        into.Show(DOSC.Sovetnic, false);
        if (!TopButtonsBesideBars) into.Show(VerhButtonController, false);
        // the main bars' buttons live but its own, and the bonus shop's
        var main = _aheadMain ??= MainBarButtons();
        for (int i = 0; i < main.Length; i++) into.Live(main[i], i != at);
        into.Live(DonatButtonCopy, true);
        // the lock after an opening greys the close and exchange buttons for its first half second
        into.Live(CloseBarButtonCopy, false);
        into.Live(ObmenButtonCopy, false);
        // the frame after the tap tells each card of the shown list what its turn would do
        foreach (var f in Forecasts)
        {
            if (!ShownAhead(f.Card, into)) continue;
            var (price, exp, warn) = Forecast(f);
            into.Colour(f.Price, price);
            into.Text(f.Exp, exp);
            into.Show(f.Warn, warn != null);
            into.Show(f.Mark, warn != null);
            if (warn != null) into.Text(f.Warn, warn);
        }
        foreach (var tag in PriceTags)
            if (ShownAhead(tag.Price, into)) into.Colour(tag.Price, PriceColour(tag));
        return true;
    }

    private Widget[]? _aheadBars, _aheadLists;
    private Button[]? _aheadMain;

    /// <summary>Whether a widget and every parent would be shown.</summary>
    private static bool ShownAhead(Widget w, MenuAhead into)
    {
        for (Widget? x = w; x != null; x = x.Parent)
            if (!into.Shown(x)) return false;
        return true;
    }
}
