namespace Upward.Game.Platform;

/// <summary>
/// A tappable widget. The two ways of disabling it stay apart: <see cref="Interactable"/> false greys
/// it out; <see cref="ClickEnabled"/> false keeps its look but ignores taps (the input locks).
/// </summary>
public class Button : Widget
{
    private readonly List<Action> _onClick = [];

    public Button(string name, Rect rect) : base(name, rect) { }

    /// <summary>False: greyed and ignores taps.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False: looks the same and ignores taps.</summary>
    public bool ClickEnabled { get; set; } = true;

    /// <summary>True when a tap would act.</summary>
    public bool Acts => Interactable && ClickEnabled;

    /// <summary>Binds an action; actions run in binding order.</summary>
    public Button OnClick(Action action)
    {
        _onClick.Add(action);
        return this;
    }

    /// <summary>How many actions are bound.</summary>
    public int BindingCount => _onClick.Count;

    /// <summary>Runs the bound actions if the button acts; true when it did.</summary>
    public bool Click()
    {
        if (!Acts) return false;
        // an action bound while the click runs waits for the next click; bindings are only ever added
        int n = _onClick.Count;
        for (int i = 0; i < n; i++) _onClick[i]();
        return true;
    }
}
