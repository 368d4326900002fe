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

    private static readonly string[] Names = ["Еда", "Отдых", "Учеба"];

    /// <summary>The line of one need in danger: "Еда: 2 хода до проигрыша".</summary>
    public static string TurnsLeftLine(Need need, int turnsLeft)
    {
        int tens = turnsLeft % 100, ones = turnsLeft % 10;
        string turns = tens is >= 11 and <= 14 ? "ходов" : ones switch { 1 => "ход", 2 or 3 or 4 => "хода", _ => "ходов" };
        return $"{Names[(int)need]}: {turnsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture)} {turns} до проигрыша";
    }

    /// <summary>The heading of a warning about more than one need.</summary>
    public const string SeveralNeeds = "Братан, ты совсем себя запустил!";

    /// <summary>
    /// The advisor's one warning for the needs in danger (each with its countdown, the turns it has
    /// left): one need alone gets its own line and its turns; several get a heading and a line each,
    /// the nearest to the loss first.
    /// </summary>
    public static Warning Message(IReadOnlyList<(Need Need, int TurnsLeft)> danger)
    {
        if (danger.Count == 1)
        {
            var (need, left) = danger[0];
            var own = For(need, left);
            return own with { Text = own.Text + "\n" + TurnsLeftLine(need, left) };
        }
        var lines = danger.OrderBy(d => d.TurnsLeft).ThenBy(d => d.Need).Select(d => TurnsLeftLine(d.Need, d.TurnsLeft));
        return new Warning(SeveralNeeds + "\n" + string.Join("\n", lines), 90);
    }

    /// <summary>The key the need's countdown is saved under.</summary>
    public static string Key(Need need) => need switch
    {
        Need.Food => "EatLossDays",
        Need.Leisure => "FunLossDays",
        _ => "StudyLossDays",
    };
}
