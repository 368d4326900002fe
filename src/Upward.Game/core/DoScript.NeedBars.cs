using System.Globalization;
using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>
/// The needs bars say how full they are: each shows its percentage, and a bar below the warning line
/// beats red until the need is fed.
/// </summary>
public sealed partial class DoScript
{
    /// <summary>How long the red veil takes to come up or go down; a beat is twice that.</summary>
    public const float PulseSeconds = 0.45f;

    public Label EdaPercent = null!, FunPercent = null!, StudyPercent = null!;
    public Widget EdaPulse = null!, FunPulse = null!, StudyPulse = null!;

    private int _edaShown = -1, _funShown = -1, _studyShown = -1;
    private bool _pulsing;
    private Widget[] _veils = [];

    // every frame, after the glide: the labels change only when the shown figure does
    private void ShowNeedBars()
    {
        Percent(EdaS.Value, ref _edaShown, EdaPercent);
        Percent(FunS.Value, ref _funShown, FunPercent);
        Percent(StudyS.Value, ref _studyShown, StudyPercent);
        bool beats = proigral == 0;
        bool any = Pulse(EdaPulse, beats && EdaF < NeglectWarnings.NeglectedBelow)
            | Pulse(FunPulse, beats && FunF < NeglectWarnings.NeglectedBelow)
            | Pulse(StudyPulse, beats && StudyF < NeglectWarnings.NeglectedBelow);
        if (any && !_pulsing)
        {
            _pulsing = true;
            StartRoutine(nameof(PulseIE), PulseIE());
        }
    }

    private static void Percent(float value, ref int shown, Label label)
    {
        int code = PercentCode(value);
        if (code == shown) return;
        shown = code;
        label.Text = PercentTexts[code];
    }

    // tenths of a percent below ten, whole percents from ten: the texts are made once, as the bars glide every frame
    private static int PercentCode(float value)
    {
        if (!(value > MeterEmpty)) return 0;
        // a hair over, so that a float of 0.08 reads 8% and not 7,9%
        double pct = Math.Min(100, value * 100.0 + 1e-4);
        return pct < 10 ? (int)Math.Floor(pct * 10) : 100 + (int)Math.Floor(pct);
    }

    private static readonly string[] PercentTexts = [.. Enumerable.Range(0, 201).Select(code => code < 100
        ? (code / 10.0).ToString("0.#", CultureInfo.InvariantCulture).Replace('.', ',') + "%"
        : (code - 100).ToString(CultureInfo.InvariantCulture) + "%")];

    /// <summary>A meter as the bar's label writes it: whole percents, tenths below ten ("7,4%"), an empty meter "0%".</summary>
    public static string PercentText(float value) => PercentTexts[PercentCode(value)];

    private static bool Pulse(Widget veil, bool on)
    {
        if (veil.ActiveSelf != on)
        {
            veil.SetActive(on);
            if (!on) veil.Animator!.SetBool(AnimatorParameter.Active, false);
        }
        return on;
    }

    /// <summary>The beat: the veils come up and go down in turn while any need is below the line.</summary>
    private IEnumerator<Wait> PulseIE()
    {
        if (_veils.Length == 0) _veils = [EdaPulse, FunPulse, StudyPulse];
        bool up = true;
        while (EdaPulse.ActiveSelf || FunPulse.ActiveSelf || StudyPulse.ActiveSelf)
        {
            foreach (var veil in _veils) veil.Animator!.SetBool(AnimatorParameter.Active, up && veil.ActiveSelf);
            up = !up;
            yield return Wait.For(PulseSeconds);
        }
        _pulsing = false;
    }
}
