namespace Upward.Game.Platform;

/// <summary>One line of a chart: its name, colour and values, each from 0 (bottom) to 1 (top), oldest first.</summary>
public sealed record ChartLine(string Name, Rgba Color, IReadOnlyList<float> Values);

/// <summary>A line chart: the game gives the lines, the App draws them over the widget's rectangle.</summary>
public sealed class LineChart : Widget
{
    public LineChart(string name, Rect rect) : base(name, rect) { }

    public IReadOnlyList<ChartLine> Lines { get; set; } = [];

    /// <summary>Grows by one whenever the lines change, so that a renderer that keeps frames knows to draw it again.</summary>
    public int Version { get; private set; }

    public void SetLines(IReadOnlyList<ChartLine> lines)
    {
        Lines = lines;
        Version++;
    }
}
