using Upward.Game.Platform;

namespace Upward.Game.Core;

// The restart after a loss: a new game from the starter set.
public sealed partial class DoScript
{
    /// <summary>Hidden by the restart: every button that a level above the first opens.</summary>
    public List<Widget> RestartButtonsLock = [];

    /// <summary>Shown by the restart: the locked look of those buttons, as a game at level 1 has it.</summary>
    public List<Widget> RestartButtonsUNLock = [];

    /// <summary>The player's own settings, which outlive the game they were set in.</summary>
    public static readonly string[] SettingsKeys = ["result_gdpr", "Zvuk"];

    /// <summary>Wipes the save (keeping the player's settings, and the starter items once the guide is done) and restores.</summary>
    public void RestartGame()
    {
        LoadImage.SetActive(true);
        foreach (var next in new[] { GS.DaleeButton2, GS.DaleeButton3, GS.DaleeButton4, GS.DaleeButton5 }) next.SetActive(false);
        var settings = SettingsKeys.Where(Store.HasKey).Select(k => (k, Store.GetInt(k))).ToList();
        Store.DeleteAll();
        foreach (var (key, value) in settings) Store.SetInt(key, value);
        GS.HideLossEntries();
        // a player who has been through the guide keeps what it gave him
        if (GS.Obuchenie1 == 1) StoreStarterSet();

        BS.CloseBar();
        BizPanelAnim.SetBool(AnimatorParameter.Active, false);
        GS.ResetAchievementList();
        foreach (var w in RestartButtonsLock) w.SetActive(false);
        foreach (var w in RestartButtonsUNLock) w.SetActive(true);
        BS.SettingsMenu.SetActive(false);
        BS.DoNamePanel.SetActive(false);
        BS.VerhButtonController.SetActive(true);
        ResetHomesAndVehicles();
        ResetWardrobe();
        for (int i = 0; i < GS.BizB.Length; i++) ShowBusinessOwned(i, owned: false);
        PovarBut.Interactable = true;
        Fun1B.Interactable = true;
        Fun2B.Interactable = true;
        for (int i = 0; i < GirlB.Count; i++)
        {
            GirlB[i].Interactable = true;
            Hearts[i].SetActive(false);
            VstrPolka[i].SetActive(false);
            NeVstrPolka[i].SetActive(true);
        }
        GirlSbros();

        // the guide is not replayed
        Store.SetInt("Obuchenie1", 1);
        LoadGame();
    }

    private void StoreStarterSet()
    {
        Store.SetInt("Proezdnoy", 1);
        Store.SetInt("HouseActive", 0);
        Store.SetInt("Obshaga", 1);
        Store.SetInt("Odejda1", 1);
        Store.SetInt("Acses0", 1);
        Store.SetInt("Dostyag0", 2);
        Store.SetInt("DostyagKolvo", 1);
        Store.SetInt("DostyagNew", 1);
    }
}
