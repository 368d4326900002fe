namespace Upward.Game.Autoplay;

// The autoplayer's rewarded videos: when to watch one.
public sealed partial class AutoPolicy
{
    private string _shopLevel = "";
    private int _exchangeStep;

    /// <summary>
    /// The sponsor's videos, as a player who likes a bonus takes them: the offer that follows a money
    /// shortfall is watched, the bonus shop is visited once a level for its dollars (or, once those are
    /// taken, its doubled turns), and a clip that plays is watched to its end, never closed.
    /// </summary>
    private AutoAction? Videos(ScreenView view)
    {
        if (view.IsShown("SponsorClipPanel")) return AutoAction.Wait(0.5f, "the sponsor's clip plays");
        if (view.CanTap("ReklamaPred")) return new AutoAction(AutoActionKind.Tap, "ReklamaPred", 0.25f, "the offer after a shortfall");
        if (view.CanTap("AddPanelClose")) return new AutoAction(AutoActionKind.Tap, "AddPanelClose", 0.25f, "the offer is taken");
        if (view.IsShown("DonatMenu"))
        {
            _shopLevel = _level;
            foreach (var offer in new[] { "Prem1But", "Prem2Butn" })
                if (view.CanTap(offer) && !Resting(offer))
                {
                    _triedAtTurn[offer] = Turns;
                    return new AutoAction(AutoActionKind.Tap, offer, 0.25f, "a bonus for a video");
                }
            return view.CanTap("DonatBarClose") ? new AutoAction(AutoActionKind.Tap, "DonatBarClose", 0.25f, "the bonus shop is done") : null;
        }
        return null;
    }

    /// <summary>The bonus shop's turn comes once a level, on the main screen with no menu open.</summary>
    private AutoAction? BonusShop(ScreenView view)
    {
        if (_shopLevel == _level || view.IsShown("DoBar") || !view.CanTap("DonatButtonCopy")) return null;
        _shopLevel = _level;
        return new AutoAction(AutoActionKind.Tap, "DonatButtonCopy", 0.5f, "the bonus shop");
    }

    /// <summary>Bitcoins are changed into rubles, all of them: the exchange, its slider at the far end, the confirm, the close.</summary>
    private AutoAction? Exchange(ScreenView view)
    {
        if (_exchangeStep == 0)
        {
            if (Reading.Money(view.Text("MoneyDtext")) <= 0 || view.IsShown("DoBar") || !view.CanTap("ObmenButtonCopy")) return null;
            _exchangeStep = 1;
            return new AutoAction(AutoActionKind.Tap, "ObmenButtonCopy", OpenWait, "bitcoins to change");
        }
        if (_exchangeStep == 1 && view.SliderAt("SliderMoneySL") is { Live: true } slider)
        {
            _exchangeStep = 2;
            return AutoAction.TapAt(new Platform.Point(slider.Rect.X + slider.Rect.W - 1, slider.Rect.Y + slider.Rect.H / 2), "every bitcoin");
        }
        if (_exchangeStep == 2 && view.CanTap("ObmenMoney"))
        {
            _exchangeStep = 3;
            return new AutoAction(AutoActionKind.Tap, "ObmenMoney", 0.25f, "change them");
        }
        _exchangeStep = 0;
        return view.CanTap("BiznesOtmena") ? new AutoAction(AutoActionKind.Tap, "BiznesOtmena", OpenWait, "the exchange is done") : null;
    }
}
