using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// How an animated panel moves with its animator's progress: the bar container and sheets slide up
/// from the bottom, the side panel in from the right, the notice drops from the top, full-screen
/// backdrops fade in.
/// </summary>
public static class Motion
{
    public readonly record struct Shift(float Dx, float Dy, float Alpha)
    {
        public static readonly Shift None = new(0, 0, 1);
    }

    public static float EaseOut(float t) => 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 3);

    /// <summary>How far along a panel is on its way in: 1 shown, 0 gone; a closing container counts its "Close" too.</summary>
    public static float Shown(Animator a)
    {
        if (a.ShowParameter is not { } show) return 1;
        float p = a.Progress(show);
        if (a.GetBool(AnimatorParameter.Close) || a.Progress(AnimatorParameter.Close) > 0) p = Math.Min(p, 1 - a.Progress(AnimatorParameter.Close));
        return EaseOut(p);
    }

    /// <summary>How far the player steps aside to make room for his girlfriend.</summary>
    public const float StepAside = 190;

    public static Shift Of(Widget w, Rect rect, float canvasW, float canvasH)
    {
        if (w.Animator is { ShowParameter: null } figure && figure.Progress(AnimatorParameter.GirlEst) > 0)
            return new Shift(-EaseOut(figure.Progress(AnimatorParameter.GirlEst)) * StepAside, 0, 1);
        if (w.Animator is not { ShowParameter: not null } a) return Shift.None;
        float p = Shown(a);
        return w.Style.Kind switch
        {
            WidgetKind.Sheet => new Shift(0, (1 - p) * (canvasH - rect.Y), 1),
            WidgetKind.SideSheet => new Shift((1 - p) * (canvasW - rect.X), 0, 1),
            WidgetKind.Notice => new Shift(0, -(1 - p) * (rect.Y + rect.H + 60), 1),
            _ => new Shift(0, 0, p),
        };
    }
}
