namespace Upward.App.Text;

/// <summary>
/// Which font file draws which character: the first file of the list that has it. Characters that
/// no file has are listed as missing (raylib would draw them as '?').
/// </summary>
public sealed class FontPlan
{
    private FontPlan(IReadOnlyList<(TrueTypeFile Face, int[] Codepoints)> parts, int[] missing)
    {
        Parts = parts;
        Missing = missing;
    }

    /// <summary>Each file with the characters it draws, in the order of the list; files that draw nothing are left out.</summary>
    public IReadOnlyList<(TrueTypeFile Face, int[] Codepoints)> Parts { get; }

    public int[] Missing { get; }

    public static FontPlan Assign(IReadOnlyList<TrueTypeFile> faces, IEnumerable<int> codepoints)
    {
        var lists = faces.Select(_ => new List<int>()).ToArray();
        var missing = new List<int>();
        foreach (int cp in codepoints.Distinct())
        {
            int i = 0;
            while (i < faces.Count && !faces[i].Has(cp)) i++;
            if (i < faces.Count) lists[i].Add(cp);
            else missing.Add(cp);
        }
        var parts = new List<(TrueTypeFile, int[])>();
        for (int i = 0; i < faces.Count; i++)
            if (lists[i].Count > 0) parts.Add((faces[i], lists[i].ToArray()));
        return new FontPlan(parts, [.. missing]);
    }
}
