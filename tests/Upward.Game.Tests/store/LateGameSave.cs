/*
 * Builds the bytes of a late save on first use and hands the same array to each later reader, so a
 * test that wants to change bytes must copy them first. It seeds a store in a temporary folder and
 * saves it, then starts a game host on that folder, plays one action and shuts the host down. What
 * it returns is therefore the file after the game's run, read before the folder is removed.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

/// <summary>
/// The file of a late game as the game itself writes it: level 61, millions in the bank, everything bought,
/// married, most achievements earned, and one turn played on it so that the game wrote the file.
/// </summary>
public static class LateGameSave
{
    /// <summary>
    /// Lazy runs Make once even when tests ask in parallel, and it keeps an exception too, so a
    /// failed build fails every reader alike.
    /// </summary>
    private static readonly Lazy<byte[]> Made = new(Make);

    public static byte[] Bytes => Made.Value;

    private static byte[] Make()
    {
        using var folder = new TempFolder();
        FileStore seed = FileStore.Open(folder.Path);
        var ints = new Dictionary<string, int>
        {
            ["Obuchenie1"] = 1, ["result_gdpr"] = 1, ["Zvuk"] = 1, ["LVL"] = 61, ["MoneyR"] = 12_345_678, ["MoneyD"] = 5_400,
            ["MoneyRp"] = 251_500, ["PovarB"] = 1, ["Jenidba"] = 1, ["HouseActive"] = 5, ["WearActive"] = 7, ["ActiveGirl"] = 8,
            ["EatLossDays"] = 4, ["FunLossDays"] = 4, ["StudyLossDays"] = 4, ["FunDays1"] = 9, ["FunDays2"] = 27, ["EXPAddKol"] = 3,
            ["DostyagKolvo"] = 24, ["DostyagNew"] = 2, ["D2int"] = 100, ["D5int"] = 100, ["D6int"] = 87, ["D7int"] = 100,
            ["D13int"] = 200, ["D14int"] = 154, ["D18int"] = 10_000, ["D21int"] = 300, ["D24int"] = 61, ["D27int"] = 8,
            ["D28int"] = 10, ["D29int"] = 23_817, ["TrudInt"] = 2_417, ["StudyInt"] = 3_000, ["TranjInt"] = 10_734_220, ["ZarabInt"] = 100_000_003,
        };
        foreach (string key in SaveKeys.Homes.Concat(SaveKeys.Vehicles).Concat(SaveKeys.Businesses).Concat(SaveKeys.Girls).Concat(SaveKeys.Outfits)) ints[key] = 1;
        // The zero case is tested first: 3, 10, 17 and 24 get 0, then 1, 6, 11, 16, 21 and 26 get
        // 2, and the other twenty get 3.
        for (int i = 0; i < 30; i++) ints[$"Dostyag{i}"] = i % 7 == 3 ? 0 : i % 5 == 1 ? 2 : 3;
        for (int i = 0; i < 40; i++) ints[SaveKeys.Accessory(i)] = i % 3 == 2 ? 0 : 1;
        foreach (var (key, value) in ints) seed.SetInt(key, value);
        seed.SetFloat("EAT", 10.9f);
        seed.SetFloat("FUN", 0.7325f);
        seed.SetFloat("STUDY", 10.5f);
        seed.SetFloat("EXP", 0.4372f);
        seed.Save();

        var host = GameHost.Start(new GameHostOptions { Store = FileStore.Open(folder.Path), Scene = "loading" });
        host.Advance(4.5f);
        host.Do.SovetnicOtkl();
        Play.OpenBar(host, "FunButtonCopy");
        host.Do.FunF = 0.5f;
        // The loop ends at the first button that accepts the tap, so no more than one of the three
        // is played.
        foreach (var name in new[] { "NakatitPivka", "ShoditVBar", "ShoditVClub" })
            if (host.Tap(name)) break;
        host.Advance(1);
        host.SetPaused(true);
        host.Shutdown();
        byte[] bytes = File.ReadAllBytes(Path.Combine(folder.Path, "save.json"));
        if (SaveFormat.Read(bytes).Ints?["LVL"] != 61) throw new InvalidOperationException("the late game did not save as planned");
        return bytes;
    }
}
