using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// The keyboard: the back and menu keys, the digits that open the ten menus, the focus that the
/// arrows and Tab move and Enter takes, and the help overlay. Every key acts as a tap would, through
/// hit-testing and the buttons' own flags, so the locks and cooldowns hold for it as well.
/// </summary>
public sealed partial class ButtonsScript
{
    /// <summary>How long the sign that the game was saved stays.</summary>
    public const float SavedSignSeconds = 1.5f;

    /// <summary>The scene's tree, where a key's tap is hit-tested.</summary>
    public Widget Root { get; set; } = null!;
    public KeyFocus Focus = null!;
    public Widget HelpPanel = null!;
    public Widget SavedSign = null!;
    public Label SavedSignText = null!;

    /// <summary>The buttons the digit keys 1 to 9 and 0 tap, in that order, with the bar each opens.</summary>
    public List<(Button Opener, Widget Bar)> MenuKeys = [];

    /// <summary>What the forecasts are drawn from: the saved state, the card looked at, the open menu, the guide's
    /// money (not saved) and a level-up (which ends without a save).</summary>
    private readonly record struct ForecastKey(long StoreVersion, Button? Hovered, Button? Focused, string OpenMenu,
        bool MenuOpen, int Rubles, bool LevelingUp);

    private ForecastKey _forecastKey = new(-1, null, null, "", false, 0, false);

    /// <summary>Every frame: the keys pressed since the last frame, in order.</summary>
    public void Update()
    {
        KeepLossAsk();
        Focus.Refresh();
        if (Keys.BackDown) BackKey();
        if (Keys.MenuDown) MenuKey();
        foreach (var key in Keys.Pressed) OnKey(key);
        Focus.Refresh();
        // the forecasts follow the game's state (every change of it is saved), the card looked at and
        // the open menu: most frames change none of them
        // the guide's money is not saved, and a level-up ends without a save: both are looked at too
        var looked = new ForecastKey(Store.Version, Hovered, Focus.Current, DoNamePanelText.Text, DoPanelActive, DOSC.MoneyR, DOSC.LevelUpBool);
        if (looked != _forecastKey)
        {
            _forecastKey = looked;
            ShowForecasts();
        }
        LookAtNewMarks();
        // a list may not scroll while its menu opens: the focused card comes into view once it may
        if (Focus.Current is { } f) Focus.Reveal(f);
    }

    /// <summary>
    /// What the back key closes, each with the layer of the screen it lies in: whether it is open now
    /// and how it closes. Most close by a tap on their own close button, so the locks hold for the key.
    /// </summary>
    public List<(Widget Layer, Func<bool> IsOpen, Func<bool> Close)> BackCloses = [];

    /// <summary>
    /// The back key (Escape, and whatever else is mapped onto it) closes the topmost thing that is
    /// open; only when nothing is does it open the exit prompt. A thing whose close button is locked
    /// just now stays, and the key does nothing; while the guide holds it open, the key asks to leave.
    /// </summary>
    private void BackKey()
    {
        for (int i = Root.Children.Count - 1; i >= 0; i--)
        {
            var layer = Root.Children[i];
            // within a layer, what was listed last lies on top
            for (int j = BackCloses.Count - 1; j >= 0; j--)
            {
                var (at, isOpen, close) = BackCloses[j];
                if (at != layer || !isOpen()) continue;
                if (!close() && GSSC.Obuchenie1 == 0) ExitPanel.SetActive(true);
                return;
            }
        }
        ExitPanel.SetActive(true);
    }

    /// <summary>Closes what is open with a tap on its close button, as the player would.</summary>
    public Func<bool> CloseWith(Button close) => () => TapButton(close);

    /// <summary>Closes what is open by a call that always works.</summary>
    public static Func<bool> CloseBy(Action close) => () =>
    {
        close();
        return true;
    };

    private void MenuKey()
    {
        Store.Save();
        bool failed = Store is FileStore { SaveFailing: true };
        SavedSignText.Text = failed ? "Не удалось сохранить" : "Игра сохранена";
        SavedSignText.Color = failed ? ColorRed.Color : ColorWhite.Color;
        SavedSign.SetActive(true);
        StartRoutine(nameof(SavedSignIE), SavedSignIE());
    }

    private IEnumerator<Wait> SavedSignIE()
    {
        yield return Wait.For(SavedSignSeconds);
        SavedSign.SetActive(false);
    }

    private void OnKey(GameKey key)
    {
        // a key that acts is the player acting elsewhere than the notice, as a press is
        if (key is >= GameKey.Digit1 and <= GameKey.Digit0 or GameKey.Enter or GameKey.Help or >= GameKey.PreviousMenu) PlayerPressed(Focus.Current);
        switch (key)
        {
            case >= GameKey.Digit1 and <= GameKey.Digit0:
                MenuByKey(key - GameKey.Digit1);
                break;
            case GameKey.Help:
                HelpPanel.SetActive(!HelpPanel.ActiveSelf);
                break;
            case GameKey.Enter:
                if (Focus.Current == null) Focus.TakeOnly();
                else Focus.Take();
                break;
            case GameKey.PageUp or GameKey.PageDown:
                PageList(key == GameKey.PageDown ? 1 : -1);
                break;
            case GameKey.PreviousMenu or GameKey.NextMenu or GameKey.Exchange or GameKey.Stats or GameKey.ExitPrompt:
                PadKey(key);
                break;
            default:
                Focus.Move(key);
                break;
        }
    }

    /// <summary>A digit opens its menu; the same digit closes it again, as the close button would.</summary>
    private void MenuByKey(int i)
    {
        if (i >= MenuKeys.Count) return;
        var (opener, bar) = MenuKeys[i];
        if (DoPanelActive && bar.ActiveSelf) TapButton(CloseBarButtonCopy);
        else TapButton(opener);
    }

    /// <summary>A tap at the button's centre: nothing happens when it is greyed, locked or covered.</summary>
    private bool TapButton(Button b) => HitTest.Find(Root, b.WorldRect.Center) == b && b.Click();
}
