namespace Upward.Game.Autoplay;

// The autoplayer's girls: asking them out when nothing is missing.
public sealed partial class AutoPolicy
{
    /// <summary>The girls are asked out again after this many turns.</summary>
    private const long LoveEveryTurns = 120;

    private long _loveAt = -LoveEveryTurns;

    /// <summary>
    /// The girls, now and then: tap a girl not yet won, ask her out on her card, close the card. Each
    /// refusal names what she wants; the purchases bring it in time, so the autoplayer simply asks again later.
    /// </summary>
    private AutoAction? Love(ScreenView view)
    {
        if (view.IsShown("GirlVstrechatsa"))
        {
            if (view.CanTap("GirlVstrechatsa") && !_asked)
            {
                _asked = true;
                return new AutoAction(AutoActionKind.Tap, "GirlVstrechatsa", 0.3f, "ask her out");
            }
            if (view.CanTap("BiznesOtmena") && _asked) return new AutoAction(AutoActionKind.Tap, "BiznesOtmena", OpenWait, "close her card");
            return AutoAction.Wait(0.25f, "her card opens");
        }
        _asked = false;
        if (Turns - _loveAt < LoveEveryTurns) return null;
        var girl = Cards(MenuKind.Love)
            .Where(c => c.Name.StartsWith("GirlB", StringComparison.Ordinal) && !c.Owned && !c.Greyed && !Resting(c.Name))
            .OrderBy(c => c.Name, StringComparer.Ordinal).FirstOrDefault();
        if (girl == null)
        {
            _loveAt = Turns;
            return null;
        }
        // one try a round: her card's answer decides when she is asked again
        _triedAtTurn[girl.Name] = Turns;
        return Aim(view, Menus.Love, girl.Name, $"meet {girl.Name}");
    }

    private bool _asked;
}
