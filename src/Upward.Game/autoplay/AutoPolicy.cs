using Upward.Game.Platform;

namespace Upward.Game.Autoplay;

/// <summary>
/// How the autoplayer plays, from what the screen shows alone. In order: answer whatever panel is in
/// front (the level-up screen, the advisor, a notice, the guide's and the story's panels); follow the
/// guide's arrows; claim waiting rewards; watch the sponsor's clips it is offered and change its
/// bitcoins; then take one turn: feed the lowest need when it runs low, else buy the cheapest thing it
/// can afford that it does not own yet, else work the best job it can. Girls and the marriage are
/// tried now and then; a refusal only waits for the next try.
/// </summary>
public sealed partial class AutoPolicy
{
    /// <summary>A need below this is fed before anything else.</summary>
    public const float LowNeed = 0.45f;

    /// <summary>How long a turn's cards rest, and a little more.</summary>
    public const float TurnWait = 0.75f;

    /// <summary>A menu opening locks the cards for this long.</summary>
    public const float OpenWait = 0.5f;

    // texts that mark a card as owned or in use
    private static readonly string[] OwnedMarks = ["✓", "Куплено", "куплено", "Надето", "Живешь здесь", "Живёшь здесь", "Уже идёт"];

    // buttons the autoplayer never presses: quitting, the loss screen's restart, links out of the game
    private static readonly HashSet<string> Never = new(StringComparer.Ordinal)
    {
        "ExitVoid", "RestartGame", "ConsentNo", "SettingsActive", "CloseBarUdobniy", "SponsorClipClose",
    };

    private readonly Dictionary<MenuKind, Dictionary<string, CardReading>> _seen = [];
    private readonly Dictionary<MenuKind, long> _scannedAtTurn = [];
    private readonly Dictionary<string, long> _triedAtTurn = new(StringComparer.Ordinal);
    private MenuInfo? _scanning;
    private float _scrolled;
    private string? _pendingCard;
    private MenuInfo? _pendingMenu;
    private int _rewardScroll;
    private long _rewardsAt = -1000;

    /// <summary>The cards the autoplayer has tapped: its own count, which paces its looks at the menus.</summary>
    public long Turns { get; private set; }

    /// <summary>Why the last action was chosen, for the report when it gets stuck.</summary>
    public string LastWhy { get; private set; } = "";

    public AutoAction Next(ScreenView view)
    {
        _step++;
        var a = Choose(view);
        LastWhy = a.Why;
        return a;
    }

    private AutoAction Choose(ScreenView view)
    {
        if (view.IsShown("LoadImage")) return AutoAction.Wait(0.1f, "the loading picture");
        if (Videos(view) is { } video) return video;
        if (Front(view) is { } front) return front;
        if (Arrows(view) is { } arrow) return arrow;
        if (Rewards(view) is { } reward) return reward;
        if (Covered(view) is { } covered) return covered;
        if (!Guided(view) && (Exchange(view) ?? BonusShop(view)) is { } bonus) return bonus;
        return Turn(view);
    }

    /// <summary>The guide still runs: its arrows and panels lead, and nothing of the game's own is done beside them.</summary>
    private static bool Guided(ScreenView view) => view.IsShown("ObuchenieMenu") || view.ArrowRects().Count > 0;

    /// <summary>Panels that stand in front of the game and want one answer.</summary>
    private AutoAction? Front(ScreenView view)
    {
        // a refusal follows the card that was tapped last: leave that card alone for a while
        if (view.CanTap("NehvatkaDenegButtonCopy") || view.CanTap("SovetnikButtonCopy") || view.CanTap("DirectorButtonCopy")) Refused();
        if (view.CanTap("CancelExitVoid")) return AutoAction.Tap("CancelExitVoid", "the exit prompt is open");
        // a card asks whether to lose the game: no, and that card rests a while
        if (view.CanTap("LossAskNo"))
        {
            Refused();
            return AutoAction.Tap("LossAskNo", "the card would lose the game");
        }
        if (view.CanTap("ConsentYes")) return AutoAction.Tap("ConsentYes", "the first-run question");
        if (view.CanTap("LevelUpClose")) return AutoAction.Tap("LevelUpClose", "a new level");
        if (view.CanTap("SovetnikButtonCopy")) return AutoAction.Tap("SovetnikButtonCopy", "the advisor speaks");
        if (view.CanTap("SovetObuchButtonCopy")) return AutoAction.Tap("SovetObuchButtonCopy", "the neighbour speaks");
        if (view.CanTap("DirectorButtonCopy")) return AutoAction.Tap("DirectorButtonCopy", "the director speaks");
        if (view.CanTap("NehvatkaDenegButtonCopy")) return AutoAction.Tap("NehvatkaDenegButtonCopy", "a notice");
        return null;
    }

    /// <summary>The guide points with an arrow: press the live button nearest to where it points.</summary>
    private static AutoAction? Arrows(ScreenView view)
    {
        // the guide's exchange wants every bitcoin: the right arrow adds one a tap, then its arrow points at the confirm
        if ((view.IsShown("Arrow8") || view.IsShown("Arrow9")) && view.CanTap("ObmenArrowRight")
            && Reading.Money(view.Text("SlyderMoneyTextD")) < Reading.Money(view.Text("MoneyDtext")))
            return AutoAction.Tap("ObmenArrowRight", "the guide asks for every bitcoin");
        foreach (var arrow in view.ArrowRects())
        {
            SeenButton? best = null;
            float bestD = float.MaxValue;
            foreach (var b in view.Buttons)
            {
                if (!b.Tappable || Never.Contains(b.Name)) continue;
                float d = Distance(arrow, b.Rect);
                if (d < bestD) (best, bestD) = (b, d);
            }
            // the exchange's slider is dragged to its far end: every bitcoin is changed
            if (view.SliderAt("SliderMoneySL") is { Live: true } slider && Distance(arrow, slider.Rect) < bestD)
                return AutoAction.TapAt(new Platform.Point(slider.Rect.X + slider.Rect.W - 1, slider.Rect.Y + slider.Rect.H / 2), "the guide points at the slider");
            if (best != null) return AutoAction.Tap(best.Name, "the guide's arrow points here");
        }
        return null;
    }

    private static float Distance(Platform.Rect a, Platform.Rect b)
    {
        float dx = Math.Max(0, Math.Max(a.X - (b.X + b.W), b.X - (a.X + a.W)));
        float dy = Math.Max(0, Math.Max(a.Y - (b.Y + b.H), b.Y - (a.Y + a.H)));
        return dx + dy;
    }

    /// <summary>The cup's badge says rewards wait: open the list, take each one, close it.</summary>
    private AutoAction? Rewards(ScreenView view)
    {
        if (view.IsShown("DostyagMenu"))
        {
            var claim = view.Buttons.FirstOrDefault(b => b.Tappable && b.Name.StartsWith("D2Button", StringComparison.Ordinal));
            if (claim != null) return AutoAction.Tap(claim.Name, "a reward waits");
            // the list is longer than its view: read it to the end before closing it
            if (_rewardScroll < 10 && view.IsShown("DostyagNewImg"))
            {
                _rewardScroll++;
                return AutoAction.Scroll("DostyagBarScrollRect", _rewardScroll == 1 ? -100_000 : 500, "looking for a reward down the list");
            }
            _rewardScroll = 0;
            if (view.CanTap("DostyagBarClose")) return new AutoAction(AutoActionKind.Tap, "DostyagBarClose", 0, "every reward taken");
        }
        _rewardScroll = 0;
        if (view.IsShown("DostyagNewImg") && view.CanTap("DostyagBarActive") && _step - _rewardsAt > 40)
        {
            _rewardsAt = _step;
            return AutoAction.Tap("DostyagBarActive", "the cup's badge");
        }
        return null;
    }

    /// <summary>
    /// Something stands in front of the game, or the guide holds its buttons: press the topmost live
    /// button of a panel (a "next", an "ok"), never a card, a menu button or a top icon.
    /// </summary>
    private static AutoAction? Covered(ScreenView view)
    {
        // the guide's and the story's panels speak over the game even where they leave it free
        bool story = view.IsShown("ObuchenieMenu");
        if (view.IsShown("DoBar") && !story) return null;
        var main = view.Button(Menus.Food.Button);
        if (!story && (main == null || main.Tappable)) return null;
        var top = view.Buttons.LastOrDefault(b => b.Tappable && !Never.Contains(b.Name)
            && b.Kind is not (WidgetKind.CardButton or WidgetKind.CardLocked or WidgetKind.BarButton or WidgetKind.IconButton));
        // a picture that takes no answer (the loading picture, a lock) goes by itself
        return top == null ? AutoAction.Wait(0.25f, "the game is covered") : AutoAction.Tap(top.Name, "a panel in front of the game");
    }
}
