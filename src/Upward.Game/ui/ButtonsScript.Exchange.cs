using System.Globalization;
using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// The currency exchange in the side panel: bitcoins (the dollars) into rubles at 200 rubles each,
/// never back. An exchange is no turn: no meter, counter, cooldown or achievement moves.
/// </summary>
public sealed partial class ButtonsScript
{
    public const int RublesPerDollar = 200;

    public Slider SliderMoneySL = null!;

    /// <summary>The dollars chosen, mirroring the slider, and the rubles they make.</summary>
    public float SLMoneyD, SLMoneyR;
    public Label SlyderMoneyTextD = null!, SlyderMoneyTextR = null!;

    /// <summary>The exchange button beside the money: the exchange slides in inside the side panel.</summary>
    public void ObmenButtonBoid()
    {
        StartRoutine(nameof(BlockerBizPanelIE), BlockerBizPanelIE());
        SLMoneyD = 0;
        SLMoneyR = 0;
        SliderMoneySL.Value = 0;
        ShowAmounts();
        DOSC.GirlMenu.SetActive(false);
        DOSC.ObmenMenu.SetActive(true);
        SettingsMenu.SetActive(false);
        DOSC.PereklBizVoid();
        SliderMoneySL.MaxValue = DOSC.MoneyD;
        if (GSSC.Obuchenie1 == 0) GSSC.Obuchenie1Void16();
    }

    /// <summary>The slider moved (by the player, or by code writing its value).</summary>
    public void SliderMoney(Slider slider)
    {
        SLMoneyD = slider.Value;
        SLMoneyR = SLMoneyD * RublesPerDollar;
        ShowAmounts();
        // the guide asks for every bitcoin: once the slider is at the end it stays there. With nothing
        // chosen (the slider back at 0, or reset by an exchange) the pointer asks for the slider again.
        if (GSSC.Obuchenie1 == 0 && DOSC.MoneyD != 0)
        {
            bool chosen = slider.Value > 0;
            GSSC.Arrow8.Enabled = !chosen;
            GSSC.Arrow9.Enabled = chosen;
            if (slider.Value == slider.MaxValue)
            {
                GSSC.Arrow9.Enabled = true;
                slider.Interactable = false;
            }
        }
    }

    public void ObmenArrowLeft()
    {
        if (!SliderMoneySL.Interactable) return;
        if (SLMoneyD > 0) Step(SLMoneyD - 1);
        GuideAfterArrow();
    }

    public void ObmenArrowRight()
    {
        if (!SliderMoneySL.Interactable) return;
        if (SLMoneyD < DOSC.MoneyD) Step(SLMoneyD + 1);
        GuideAfterArrow();
    }

    /// <summary>«Всё»: every whole bitcoin at once, as the slider dragged to its end.</summary>
    public void ObmenVse()
    {
        if (!SliderMoneySL.Interactable) return;
        Step(Math.Max(0, DOSC.MoneyD));
        GuideAfterArrow();
    }

    /// <summary>
    /// Makes the exchange. The rubles are counted in whole numbers, dollars times the rate: a float
    /// would lose rubles on large amounts. Both balances stop at the ends of an int.
    /// </summary>
    public void ObmenMoney()
    {
        if (SLMoneyD > 0) GSSC.BuySound();
        else GSSC.ClickSound();

        var d = DOSC;
        int dollars = (int)Math.Clamp(SLMoneyD, 0, Math.Max(0, d.MoneyD));
        d.MoneyR = Saturating.Add(d.MoneyR, (long)dollars * RublesPerDollar);
        d.MoneyD = Saturating.Add(d.MoneyD, -(long)dollars);

        if (GSSC.Obuchenie1 == 0)
        {
            GSSC.Arrow9.Enabled = false;
            if (d.MoneyD == 0)
            {
                BiznesPanelAnim.SetBool(AnimatorParameter.Active, false);
                GSSC.ObuchOmben();
            }
        }
        if (GSSC.Obuchenie1 == 1)
        {
            Store.SetInt("MoneyR", d.MoneyR);
            Store.SetInt("MoneyD", d.MoneyD);
            BiznesPanelAnim.SetBool(AnimatorParameter.Active, false);
        }

        SLMoneyR = 0;
        SLMoneyD = 0;
        SlyderMoneyTextD.Text = "0";
        SlyderMoneyTextR.Text = "0";
        SliderMoneySL.Value = 0;
        // bitcoins are left in the guide: it points at the slider again, now back at 0 (the reset above
        // moved the slider, which points at the confirm button)
        if (GSSC.Obuchenie1 == 0 && d.MoneyD != 0)
        {
            GSSC.Arrow9.Enabled = false;
            GSSC.Arrow8.Enabled = true;
        }

        // the exchange's figures glide more slowly than a turn's: the quotient is scaled down, not the frames up
        float rate = d.fps > 0 && float.IsFinite(d.fps) ? d.fps : DoScript.AssumedFps;
        d.RaznicaMoneyR = d.MoneyRZn - d.MoneyR;
        d.MoneyPribavlRKoef = ExchangeStep(d.RaznicaMoneyR, rate);
        d.RaznicaMoneyD = d.MoneyDZn - d.MoneyD;
        d.MoneyPribavlDKoef = ExchangeStep(d.RaznicaMoneyD, rate);

        SliderMoneySL.MaxValue = d.MoneyD;
    }

    private static float ExchangeStep(float diff, float fps)
    {
        float step = MathF.Round(Math.Abs(diff) / fps * DoScript.GlideSeconds, MidpointRounding.ToEven);
        return step >= 1 && float.IsFinite(step) ? step : 1f;
    }

    private void Step(float dollars)
    {
        SLMoneyD = dollars;
        SliderMoneySL.Value = SLMoneyD;
        SLMoneyR = SLMoneyD * RublesPerDollar;
        ShowAmounts();
    }

    private void GuideAfterArrow()
    {
        if (GSSC.Obuchenie1 != 0) return;
        if (SliderMoneySL.Value > 0) GSSC.Arrow8.Enabled = false;
        if (SliderMoneySL.Value == SliderMoneySL.MaxValue && DOSC.MoneyD != 0)
        {
            GSSC.Arrow9.Enabled = true;
            SliderMoneySL.Interactable = false;
        }
    }

    // whole amounts read as plain digits ("5", "1000"); the rubles from the whole dollars, so a large
    // amount shows what will be paid
    private void ShowAmounts()
    {
        SlyderMoneyTextD.Text = Plain(SLMoneyD);
        SlyderMoneyTextR.Text = SLMoneyD == MathF.Floor(SLMoneyD) && SLMoneyD >= 0
            ? ((long)SLMoneyD * RublesPerDollar).ToString(CultureInfo.InvariantCulture)
            : Plain(SLMoneyR);
    }

    private static string Plain(float v) => v == MathF.Floor(v) && Math.Abs(v) < 1e15f
        ? ((long)v).ToString(CultureInfo.InvariantCulture)
        : v.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> BlockerBizPanelIE()
    {
        DOSC.AddBlocker.SetActive(true);
        yield return Wait.For(DoScript.SidePanelBlockSeconds);
        DOSC.AddBlocker.SetActive(false);
    }
}
