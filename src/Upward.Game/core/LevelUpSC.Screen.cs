using System.Globalization;
using Upward.Game.Platform;

namespace Upward.Game.Core;

// The level-up screen: shown, its cup shining, closed.
public sealed partial class LevelUpSC
{
    /// <summary>How long the cup shines before it shows the new number, and how long it glows after.</summary>
    public const float ShineSeconds = 2f, GlowSeconds = 2f;

    /// <summary>Opens the level-up screen for <see cref="Level"/> and applies that level's unlocks.</summary>
    public void NewLvlVoid()
    {
        LevelMenu.SetActive(true);
        FoneLevelMenu.SetActive(true);
        FoneLevelMenuAnim.SetBool(AnimatorParameter.LvLUPbool, true);
        LevelMenuAnim.SetBool(AnimatorParameter.LvLUPbool, true);
        // the cup holds the new number from the start: the shine reveals it on the main screen alone
        KubokTextLVl.Text = Level.ToString(CultureInfo.InvariantCulture);
        StartRoutine("BleskIe", BleskIe());
        // the screen's own drum roll and fanfare: the sound switch silences them through their volume
        DS.BS.SoundDrumLvlup.Play();
        DS.BS.SoundFanfLvlUp.Play();

        Present(Level);
        ApplyUnlocks(Level);
        DS.BS.MarkNew(Level);
    }

    // slots past the level's own count keep what they showed; the level's lists hide those
    private void Present(int level)
    {
        if ((uint)level >= (uint)LevelUpButtonsList.Count) return;
        var entry = LevelUpButtonsList[level];
        int n = Math.Min(entry.UblockImage.Count, Math.Min(UnblockImage.Length, Math.Min(UblockNameText.Length, UblockDostupText.Length)));
        for (int i = 0; i < n; i++)
        {
            UnblockImage[i].Sprite = entry.UblockImage[i].Sprite;
            if (i < entry.UnblockNameText.Count) UblockNameText[i].Text = entry.UnblockNameText[i].Text;
            if (i < entry.UblockDostupText.Count)
            {
                UblockDostupText[i].Text = entry.UblockDostupText[i].Text;
                UblockDostupText[i].Color = entry.UblockDostupText[i].Color;
            }
        }
    }

    /// <summary>The shine: the new number appears on the cup and the main screen, then the level-up is over.</summary>
    private IEnumerator<Wait> BleskIe()
    {
        yield return Wait.For(ShineSeconds);
        ShowLevel(Level);
        FoneLevelMenuAnim.SetBool(AnimatorParameter.LvLUPbool, false);
        LevelMenuAnim.SetBool(AnimatorParameter.LvLUPbool, false);
        yield return Wait.For(GlowSeconds);
        DS.LevelUpBool = false;
    }

    private void ShowLevel(int level)
    {
        string text = level.ToString(CultureInfo.InvariantCulture);
        LvlText1.Text = text;
        LvlText2.Text = text;
        KubokTextLVl.Text = text;
    }

    /// <summary>The screen's close button. The new level starts empty, or with what a reward claim carried over.</summary>
    public void LevelUpClose()
    {
        StopRoutine("BleskIe");
        // closed before the shine wrote it, the new number must still reach the main screen
        ShowLevel(DS.LVL);
        LevelMenu.SetActive(false);
        FoneLevelMenu.SetActive(false);
        DS.LevelUpBool = false;
        FoneLevelMenuAnim.SetBool(AnimatorParameter.LvLUPbool, false);
        LevelMenuAnim.SetBool(AnimatorParameter.LvLUPbool, false);

        if (DS.LVL >= DoScript.TopLevel)
        {
            DS.LVLvoid76();
            return;
        }

        var d = DS;
        if (d.ExpPerenos > 0)
        {
            // a claim that nearly fills a level still leaves a few turns to play in it
            if (d.ExpPerenos >= 0.9f) d.ExpPerenos = 0.753f;
            d.ExpF = d.ExpPerenos + DoScript.MeterEmpty;
            d.ExpSval = d.ExpSvalBack = d.ExpF;
            d.ExpS.Value = d.ExpSBack.Value = d.ExpF;
            d.ExpPerenos = 0;
            d.Store.SetFloat("EXP", d.ExpF);
        }
        else
        {
            d.ExpF = DoScript.MeterEmpty;
            d.ExpSval = d.ExpSvalBack = d.ExpF;
            d.ExpS.Value = d.ExpSBack.Value = d.ExpF;
        }
    }
}
