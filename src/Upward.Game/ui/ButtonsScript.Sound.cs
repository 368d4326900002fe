namespace Upward.Game.Ui;

// The sound switch.
public sealed partial class ButtonsScript
{
    public void ZvukOn()
    {
        Zvuk = 1;
        Store.SetInt("Zvuk", 1);
        ZvukButtonON.SetActive(false);
        ZvukButtonOFF.SetActive(true);
        SoundDrumLvlup.Volume = 0.4f;
        SoundFanfLvlUp.Volume = 1;
    }

    // the level-up screen plays its two sounds regardless: silence them through their volume
    public void ZvukOff()
    {
        Zvuk = 0;
        Store.SetInt("Zvuk", 0);
        ZvukButtonON.SetActive(true);
        ZvukButtonOFF.SetActive(false);
        SoundDrumLvlup.Volume = 0;
        SoundFanfLvlUp.Volume = 0;
    }
}
