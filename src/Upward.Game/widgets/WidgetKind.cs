namespace Upward.Game.Platform;

/// <summary>
/// The kinds a <see cref="WidgetStyle"/> names: the scene builders give them, the App's painters draw by them.
/// A kind no painter knows is drawn as the plain default of its widget type, so a new kind goes here and into
/// the painter that draws it (a test checks every kind in the scenes has one).
/// </summary>
public static class WidgetKind
{
    // drawn by nobody: the widget's children still are
    public const string None = "none";

    // panels
    public const string Card = "card";
    public const string CardLocked = "card-locked";
    public const string Screen = "screen";
    public const string Chip = "chip";
    public const string Backdrop = "backdrop";
    public const string Notice = "notice";
    public const string Bubble = "bubble";
    public const string Title = "title";
    public const string LevelUp = "levelup";
    public const string Sheet = "sheet";
    public const string SideSheet = "side-sheet";

    // buttons
    public const string Button = "button";
    public const string CardButton = "card-button";
    public const string BarButton = "bar-button";
    public const string IconButton = "icon-button";
    public const string Handle = "handle";

    // sliders: the exchange's slider, the meters' two layers
    public const string Slider = "slider";
    public const string MeterBack = "meter-back";
    public const string MeterFront = "meter-front";

    // a list's scroll bar: its track and its thumb
    public const string ScrollBar = "scroll-bar";

    // pictures
    public const string Shine = "shine";
    public const string Room = "room";
}
