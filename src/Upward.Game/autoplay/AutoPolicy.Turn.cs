using Upward.Game.Platform;

namespace Upward.Game.Autoplay;

// The autoplayer's turn: which menu, which card, when to rest.
public sealed partial class AutoPolicy
{
    /// <summary>A menu's cards are read again after this many turns, or at a new level.</summary>
    private const long RescanTurns = 200;

    /// <summary>A refused card is not tried again for this many turns.</summary>
    private const long RefusedRest = 60;

    private const float ScrollStep = 480;

    /// <summary>A need being fed is fed up to this before the autoplayer leaves its menu.</summary>
    public const float FedNeed = 0.8f;

    private string _level = "";
    private readonly Dictionary<MenuKind, string> _scannedAtLevel = [];
    private string? _lastCard;
    private float _waited;
    private string _pendingWhy = "";
    private readonly Dictionary<string, long> _triedAtStep = new(StringComparer.Ordinal);
    private long _step;

    private AutoAction Turn(ScreenView view)
    {
        _level = view.Text("LvlText1Text") ?? view.Text("LvlText2Text") ?? _level;
        if (view.IsShown("GirlVstrechatsa") && Love(view) is { } answer) return answer;
        if (_pendingMenu is { } menu && _pendingCard is { } card) return Reach(view, menu, card);
        if (_scanning is { } scanning) return Scan(view, scanning);

        foreach (var m in Menus.All)
            if (IsStale(m)) return BeginScan(view, m);

        long money = Reading.Money(view.Text("MoneyRtext"));
        long income = view.Text("MoneyRpText") is { } perTurn ? Reading.Income([perTurn]) : 0;
        foreach (var (need, fill) in Needs(view))
        {
            // once in a need's menu, fill that need well up before going back to work
            bool inItsMenu = view.IsShown(Menus.Of(need).List);
            if ((fill < LowNeed || inItsMenu && fill < FedNeed) && BestFor(need, money, income) is { } food)
                return Aim(view, Menus.Of(need), food.Name, $"{need} is low ({fill:0.00})");
        }
        if (Love(view) is { } love) return love;
        if (CheapestPurchase(money) is { } buy)
            return Aim(view, buy.Menu, buy.Card.Name, $"buy {buy.Card.Name} for {buy.Card.Price}");
        if (BestJob() is { } job)
            return Aim(view, Menus.Work, job.Name, $"work {job.Name} for {job.Pay} with {money} ₽");
        // nothing known will do: read every menu again
        _scannedAtTurn.Clear();
        return AutoAction.Wait(TurnWait, "nothing to do");
    }

    // a menu changes with the levels (new cards) and with what is owned (the lines of what a card
    // needs): it is read again every other level and now and then between
    private bool IsStale(MenuInfo m) =>
        !_scannedAtTurn.TryGetValue(m.Kind, out long at) || Turns - at >= RescanTurns
        || !_scannedAtLevel.TryGetValue(m.Kind, out var lvl) || lvl != _level && LevelNumber(_level) % 2 == 0;

    private static int LevelNumber(string shown) => int.TryParse(shown, out int n) ? n : 0;

    /// <summary>The three needs as their bars show them, the emptiest first.</summary>
    private static IEnumerable<(Need, float)> Needs(ScreenView view) =>
        new[] { Need.Food, Need.Leisure, Need.Study }
            .Select(n => (n, view.Bar(Menus.BarOf(n)) ?? 1f))
            .OrderBy(x => x.Item2);

    private IEnumerable<CardReading> Cards(MenuKind kind) =>
        _seen.TryGetValue(kind, out var cards) ? cards.Values : [];

    private bool Resting(string card) => _triedAtTurn.TryGetValue(card, out long at) && Turns - at < RefusedRest;

    // a card that feeds a need is tried again soon: going without it may lose the game
    private bool RestingNeed(string card) => _triedAtStep.TryGetValue(card, out long at) && _step - at < 6;

    /// <summary>
    /// The card that feeds the need most cheaply: a turn spent eating is a turn not worked, so a card
    /// costs its price and the best job's pay, and is worth what it fills. The passive income covers
    /// food and leisure, never study.
    /// </summary>
    private CardReading? BestFor(Need need, long money, long income)
    {
        long budget = need == Need.Study ? money : money + income;
        long pay = BestJob()?.Pay ?? 0;
        return Cards(Menus.Of(need).Kind)
            .Where(c => !c.NeedsSomething && !c.Owned && c.Gain(need) > 0 && c.Price <= budget && !RestingNeed(c.Name))
            .OrderBy(c => (c.Price + pay) / c.Gain(need)).ThenBy(c => c.Price).FirstOrDefault();
    }

    private (MenuInfo Menu, CardReading Card)? CheapestPurchase(long money)
    {
        (MenuInfo, CardReading)? best = null;
        foreach (var m in Menus.Purchases.Append(Menus.Love))
            foreach (var c in Cards(m.Kind))
                // the marriage card always lists what it asks: a try tells what is still missing
                if (!c.Greyed && !c.Owned && (!c.NeedsSomething || c.Name == "JenidbaButtonCopy") && c.Price > 0 && c.Price <= money && !Resting(c.Name)
                    && (best == null || c.Price < best.Value.Item2.Price))
                    best = (m, c);
        return best;
    }

    private CardReading? BestJob() => Cards(MenuKind.Work)
        .Where(c => !c.NeedsSomething && c.Pay > 0 && !RestingNeed(c.Name))
        .OrderByDescending(c => c.Pay).FirstOrDefault();

    // ---- going to a card ----

    private AutoAction Aim(ScreenView view, MenuInfo menu, string card, string why)
    {
        _pendingMenu = menu;
        _pendingCard = card;
        _pendingWhy = why;
        return Reach(view, menu, card);
    }

    private AutoAction Reach(ScreenView view, MenuInfo menu, string card)
    {
        if (!view.IsShown(menu.List)) return Open(view, menu);
        var b = view.Button(card);
        if (b == null || !b.Reachable)
        {
            // it lies outside the list's view: roll the list to it
            if (view.RollToShow(card, "DoBarScrollRect") is { } dy && Math.Abs(dy) > 1 && _scrolled < 3 * ScrollStep)
            {
                _scrolled += ScrollStep;
                return AutoAction.Scroll("DoBarScrollRect", dy, $"rolling to {card}");
            }
            _scrolled += ScrollStep;
            if (_scrolled > 6000) { Forget(card); return AutoAction.Wait(0.1f, $"{card} is not in its menu"); }
            if (_scrolled == ScrollStep) return AutoAction.Scroll("DoBarScrollRect", -100_000, $"to the top of the list, looking for {card}");
            return AutoAction.Scroll("DoBarScrollRect", ScrollStep, $"looking for {card}");
        }
        if (!b.Acts)
        {
            // a card still resting after a turn wakes within the cooldown; one that stays grey is owned or locked
            _waited += 0.1f;
            if (_waited > 1.5f)
            {
                // close the menu: opening it again wakes what a lock left grey
                Forget(card);
                _waited = 0;
                return view.CanTap("CloseBarButtonCopy")
                    ? new AutoAction(AutoActionKind.Tap, "CloseBarButtonCopy", 0.3f, $"{card} stays grey")
                    : AutoAction.Wait(0.1f, $"{card} stays grey");
            }
            return AutoAction.Wait(0.1f, $"{card} is resting");
        }
        _waited = 0;
        _pendingMenu = null;
        _pendingCard = null;
        _scrolled = 0;
        _lastCard = card;
        Turns++;
        return new AutoAction(AutoActionKind.Tap, card, TurnWait, _pendingWhy);
    }

    private void Forget(string card)
    {
        _pendingMenu = null;
        _pendingCard = null;
        _scrolled = 0;
        _triedAtTurn[card] = Turns;
        _triedAtStep[card] = _step;
    }

    private AutoAction Open(ScreenView view, MenuInfo menu)
    {
        if (_scanning == null) _scrolled = 0;
        if (view.CanTap(menu.Button)) return new AutoAction(AutoActionKind.Tap, menu.Button, OpenWait, $"open {menu.Kind}");
        return AutoAction.Wait(0.1f, $"waiting for {menu.Button}");
    }

    /// <summary>A refusal came after the last card: leave that card alone for a while.</summary>
    internal void Refused()
    {
        if (_lastCard != null)
        {
            _triedAtTurn[_lastCard] = Turns;
            _triedAtStep[_lastCard] = _step;
        }
        _lastCard = null;
    }

    // ---- reading a whole menu ----

    private AutoAction BeginScan(ScreenView view, MenuInfo m)
    {
        _scanning = m;
        _seen[m.Kind] = [];
        _scrolled = -1;
        return Scan(view, m);
    }

    private AutoAction Scan(ScreenView view, MenuInfo m)
    {
        if (!view.IsShown(m.List)) return Open(view, m);
        // a list is read from its top, whatever was looked at last
        if (_scrolled < 0)
        {
            _scrolled = 0;
            return AutoAction.Scroll("DoBarScrollRect", -100_000, $"to the top of {m.Kind}");
        }
        var cards = _seen[m.Kind];
        int before = cards.Count;
        foreach (var b in view.ButtonsIn(m.List))
            if (b.Kind == WidgetKind.CardButton && b.Reachable)
                cards[b.Name] = Reading.Card(b, OwnedMarks);
        if (_scrolled == 0 || cards.Count > before)
        {
            _scrolled += ScrollStep;
            return AutoAction.Scroll("DoBarScrollRect", ScrollStep, $"reading {m.Kind}");
        }
        _scanning = null;
        _scrolled = 0;
        _scannedAtTurn[m.Kind] = Turns;
        _scannedAtLevel[m.Kind] = _level;
        return AutoAction.Scroll("DoBarScrollRect", -100_000, $"read {m.Kind}: {cards.Count} cards");
    }
}
