using Upward.Game.Platform;

namespace Upward.Game.Core;

// Neglect: the four-turn countdown of a need nearly empty, the warning and the loss.
public sealed partial class DoScript
{
    private ref int Countdown(Need need)
    {
        if (need == Need.Food) return ref EatLossDays;
        if (need == Need.Leisure) return ref FunLossDays;
        return ref StudyLossDays;
    }

    private float Meter(Need need) => need switch
    {
        Need.Food => EdaF,
        Need.Leisure => FunF,
        _ => StudyF,
    };

    private static readonly Need[] Needs = [Need.Food, Need.Leisure, Need.Study];

    /// <summary>A need kept at a decent level is safe again, before this turn's countdown.</summary>
    private void Recover()
    {
        // the usual turn: every countdown already safe
        if (EatLossDays == NeglectWarnings.Safe && FunLossDays == NeglectWarnings.Safe && StudyLossDays == NeglectWarnings.Safe) return;
        foreach (var need in Needs)
        {
            ref int days = ref Countdown(need);
            if (NeglectWarnings.Recovers(days, Meter(need)))
            {
                days = NeglectWarnings.Safe;
                Store.SetInt(NeglectWarnings.Key(need), days);
            }
        }
    }

    private void CountDownNeglect()
    {
        // the usual turn: no need neglected, so nothing counts down and nobody warns
        if (!(EdaF < NeglectWarnings.NeglectedBelow) && !(FunF < NeglectWarnings.NeglectedBelow) && !(StudyF < NeglectWarnings.NeglectedBelow)) return;
        bool warns = false;
        foreach (var need in Needs)
        {
            ref int days = ref Countdown(need);
            if (NeglectWarnings.CountsDown(days, Meter(need)))
            {
                days -= 1;
                if (days is >= 1 and <= 3)
                {
                    Store.SetInt(NeglectWarnings.Key(need), days);
                    warns = true;
                }
            }
        }
        if (warns) WarnOfNeglect();
    }

    /// <summary>One warning of the advisor for every need in danger, the nearest to the loss first, with the turns each has left.</summary>
    private void WarnOfNeglect()
    {
        _danger.Clear();
        foreach (var need in Needs)
            if (Meter(need) < NeglectWarnings.NeglectedBelow && Countdown(need) is >= 1 and <= 3) _danger.Add((need, Countdown(need)));
        if (_danger.Count == 0) return;
        var w = NeglectWarnings.Message(_danger);
        SovetnicMessage(w.Text, w.MaxFontSize);
    }

    private readonly List<(Need Need, int TurnsLeft)> _danger = new(3);

    /// <summary>A need ran out: the game is lost, and one more pass empties the meters and the money on screen.</summary>
    private void Lose()
    {
        GS.LosingSound();
        DostyagLossBarScrollRect.Content = GS.DostyagLossContent;
        BS.CloseBar();
        BS.NehvatkaDenegClose();

        proigral = 1;
        Store.SetInt("proigral", 1);
        Store.SetInt(LossNeedKey, RanOut());
        LossMenuAnim.SetBool(AnimatorParameter.Active, true);
        SovetnicOtkl();

        foreach (var need in Needs)
        {
            Countdown(need) = NeglectWarnings.Safe;
            Store.SetInt(NeglectWarnings.Key(need), NeglectWarnings.Safe);
        }

        StudyP = 0; FunDays1 = 0; FunDays2 = 0;
        MoneyRk = 0; EdaK = 0; StudyK = 0; FunK = 0; ExpK = 0;
        MoneyR = 0; MoneyD = 0; MoneyDk = 0;
        FunP2 = 0; EdaP = 0; FunP1 = 0; MoneyRp = 0;
        EdaF = FunF = StudyF = MeterEmpty;

        JustDo();
        ShowLossSummary();
    }
}
