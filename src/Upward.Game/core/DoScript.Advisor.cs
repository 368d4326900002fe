using Upward.Game.Platform;

namespace Upward.Game.Core;

// The pal (the advisor) and the director: their bubbles.
public sealed partial class DoScript
{
    /// <summary>Opens the advisor. The caller writes the message and its largest font size right after.</summary>
    public void SovetnicAtcive()
    {
        GS.SoventikSound();
        // the tap that brought him must not dismiss him
        SovetnikButtonCopy.ClickEnabled = false;
        StartRoutine("SovetnicAtciveIE", SovetnicAtciveIE());
    }

    /// <summary>The advisor with a message at most <paramref name="maxFontSize"/> large.</summary>
    public void SovetnicMessage(string text, float maxFontSize)
    {
        SovetnicAtcive();
        SovetnicText.Text = text;
        SovetnicText.MaxFontSize = maxFontSize;
    }

    /// <summary>Hides the advisor; his last message stays in the label.</summary>
    public void SovetnicOtkl() => Sovetnic.SetActive(false);

    /// <summary>Opens the director. The caller writes the message and its largest font size right after.</summary>
    public void DirectorAtcive()
    {
        GS.SoventikSound();
        DirectorButtonCopy.ClickEnabled = false;
        StartRoutine("DirectorAtciveIE", DirectorAtciveIE());
    }

    /// <summary>Hides the director; after the wedding his words lead into the epilogue.</summary>
    public void DirectorOtkl()
    {
        GS.ClickSound();
        Director.SetActive(false);
        if (GS.Jenidba == 1) GS.ObuchVoid29();
    }

    private IEnumerator<Wait> SovetnicAtciveIE()
    {
        Sovetnic.SetActive(true);
        yield return new Wait(0.5f);
        SovetnikButtonCopy.ClickEnabled = true;
    }

    private IEnumerator<Wait> DirectorAtciveIE()
    {
        Director.SetActive(true);
        yield return new Wait(1f);
        DirectorButtonCopy.ClickEnabled = true;
    }
}
