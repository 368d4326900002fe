using System.Globalization;
using System.Text;

namespace Upward.Game.Activities;

/// <summary>The price and effect lines of an activity's card, drawn from its record.</summary>
public static class ActivityCaptions
{
    /// <summary>A sum of rubles in plain digits, as the header and the achievements write every figure: "1500".</summary>
    public static string Rubles(int v) => v.ToString(CultureInfo.InvariantCulture);

    public static string Price(Activity a) => a.Kind == ActivityKind.Job
        ? $"+{Rubles(a.Pay)} ₽"
        : a.Cost == 0 ? "Бесплатно" : $"{Rubles(a.Cost)} ₽";

    /// <summary>What the activity does to the three meters, in percent of a full meter.</summary>
    public static string Effects(Activity a)
    {
        var sb = new StringBuilder();
        Part(sb, "Еда", a.EdaK);
        Part(sb, "Отдых", a.FunK);
        Part(sb, "Учеба", a.StudyK);
        return sb.ToString();
    }

    private static void Part(StringBuilder sb, string name, float delta)
    {
        if (delta == 0) return;
        if (sb.Length > 0) sb.Append("   ");
        double pct = Math.Round(delta * 100, 1);
        sb.Append(name).Append(' ').Append(pct > 0 ? "+" : "−")
          .Append(Math.Abs(pct).ToString("0.#", CultureInfo.InvariantCulture).Replace('.', ',')).Append('%');
    }
}
