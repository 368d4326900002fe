namespace Upward.Game.Autoplay;

/// <summary>What the autoplayer does next: a tap, a turn of the wheel over a list, the back key, or nothing for a while.</summary>
public readonly record struct AutoAction(AutoActionKind Kind, string Target, float Amount, string Why)
{
    public static AutoAction Tap(string name, string why) => new(AutoActionKind.Tap, name, 0, why);
    public static AutoAction Scroll(string name, float dy, string why) => new(AutoActionKind.Scroll, name, dy, why);
    public static AutoAction Back(string why) => new(AutoActionKind.Back, "", 0, why);
    public static AutoAction Wait(float seconds, string why) => new(AutoActionKind.Wait, "", seconds, why);

    /// <summary>A tap at a point of the canvas: the far end of a slider's track.</summary>
    public static AutoAction TapAt(Platform.Point p, string why) => new(AutoActionKind.TapAt, $"{p.X:0},{p.Y:0}", 0, why) { At = p };

    public Platform.Point At { get; init; }

    public override string ToString() => Kind switch
    {
        AutoActionKind.Tap => $"tap {Target} ({Why})",
        AutoActionKind.Scroll => $"scroll {Target} by {Amount} ({Why})",
        AutoActionKind.Back => $"back ({Why})",
        AutoActionKind.TapAt => $"tap at {Target} ({Why})",
        _ => $"wait {Amount:0.##} s ({Why})",
    };
}

public enum AutoActionKind { Tap, TapAt, Scroll, Back, Wait }
