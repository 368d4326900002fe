/*
 * Pairs each effect with a parameterless method that takes its source from DOSC and hands it to
 * Play, which alone checks the sound switch.
 */
using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>Every sound effect goes through here, so the one switch in the settings silences them all.</summary>
public sealed partial class GameScript
{
    public void ClickSound() => Play(DOSC.SoundClickS);
    public void SwipeSound() => Play(DOSC.SoundSwipeS);
    public void BuySound() => Play(DOSC.SoundBuyS);
    public void PovarSound() => Play(DOSC.SoundPovarS);
    public void PartySouns() => Play(DOSC.SoundParty);
    public void PlaneSound() => Play(DOSC.SoundPlane);
    public void KissSound() => Play(DOSC.SoundKiss);
    public void SoventikSound() => Play(DOSC.SoundSovetnic);
    public void AchfSound() => Play(DOSC.AchfSound);
    public void FanfariSound() => Play(DOSC.FanfariSound);
    public void LosingSound() => Play(DOSC.LosingSound);

    /// <summary>
    /// DOSC is read before the switch is checked, so it must be assigned even with sound off.
    /// </summary>
    private void Play(AudioSource source)
    {
        // Only 1 lets a sound start; switching off blocks later calls here but does not stop a
        // source already playing.
        if (BSSC.Zvuk == 1) source.Play();
    }
}
