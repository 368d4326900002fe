namespace Upward.Game.Core;

/// <summary>The need whose countdown a warning is about.</summary>
public enum Need { Food, Leisure, Study }

/// <summary>The advisor's line for a neglected need, with the largest font size it is shown at.</summary>
public readonly record struct Warning(string Text, float MaxFontSize);

/// <summary>What the advisor says as a neglected need's countdown runs down from 3 to 1.</summary>
public static class NeglectWarnings
{
    /// <summary>A meter below this is neglected.</summary>
    public const float NeglectedBelow = 0.075f;

    /// <summary>A countdown at this is safe.</summary>
    public const int Safe = 4;

    private static readonly Warning[,] Lines =
    {
        // countdown 3, 2, 1
        {
            new("Братан, мне отсюда слышно как урчит твой живот, тебе не мешало бы поесть!", 98),
            new("Братан, ты уже весь бледный, срочно поешь!", 110),
            new("Братан, если ты сейчас же не поешь - то умрешь с голоду!", 98),
        },
        {
            new("Братан, ты какой-то грустный, тебе стоит как-нибудь развлечься!", 98),
            new("Братан, ты уже на себя не похож, тебе срочно нужно как-нибудь развлечься!", 98),
            new("Братан, если ты сейчас же не найдешь в себе силы чтобы пойти тусить - то сойдешь с ума от тоски!", 98),
        },
        {
            new("Братан, ты видел свои оценки в колбуде? Займись учебой!", 102),
            new("Братан, мне сказали что тебя собираются отчислять, срочно займись учебой!", 98),
            new("Братан, если ты сейчас же не возьмешься за учебу - то тебя отчислят из колбуды!", 98),
        },
    };

    /// <summary>A turn that leaves the need at a decent level makes its countdown safe again, before it counts.</summary>
    public static bool Recovers(int days, float meter) => days != Safe && meter >= NeglectedBelow;

    /// <summary>A turn that leaves the need neglected brings its countdown down by one.</summary>
    public static bool CountsDown(int days, float meter) => meter < NeglectedBelow && days >= 1;

    /// <summary>The countdown after a turn that leaves the need at <paramref name="meter"/>: recovered, then counted.</summary>
    public static int After(int days, float meter)
    {
        if (Recovers(days, meter)) days = Safe;
        return CountsDown(days, meter) ? days - 1 : days;
    }

    /// <summary>The warning shown when the need's countdown has come down to 3, 2 or 1.</summary>
    public static Warning For(Need need, int countdown) => Lines[(int)need, 3 - Math.Clamp(countdown, 1, 3)];

    /// <summary>The key the need's countdown is saved under.</summary>
    public static string Key(Need need) => need switch
    {
        Need.Food => "EatLossDays",
        Need.Leisure => "FunLossDays",
        _ => "StudyLossDays",
    };
}
