using Upward.Game.Platform;

namespace Upward.Game.Relationships;

/// <summary>The girlfriend's portrait beside the player: her figure by her number, and her blink.</summary>
public sealed partial class GirlSC : Behaviour
{
    public const float FirstBlinkSeconds = 2f, OpenSeconds = 4.5f, ClosedSeconds = 0.1f;

    public Core.GameScript GS = null!;

    /// <summary>The portrait; hidden while there is no girlfriend.</summary>
    public Widget Girl = null!;

    /// <summary>Her figure; its sprite is <see cref="GirlWears"/>[ActiveGirl].</summary>
    public ImageWidget WearGirl = null!;

    /// <summary>The blink overlay and its image, whose sprite is <see cref="GirlGolovaMorg"/>[ActiveGirl].</summary>
    public Widget GirlHadMorg = null!;
    public ImageWidget HadGirl = null!;

    /// <summary>By the girl's number 1 to 8; entry 0 is never read.</summary>
    public string[] GirlWears = new string[9], GirlGolovaMorg = new string[9];

    /// <summary>Dresses the portrait as the current girlfriend. Showing or hiding it is the caller's.</summary>
    public void GirlPosisionVoid()
    {
        int n = GS.ActiveGirl;
        if (n < 1 || n >= GirlWears.Length || n >= GirlGolovaMorg.Length) return;
        HadGirl.Sprite = GirlGolovaMorg[n];
        WearGirl.Sprite = GirlWears[n];
    }

    /// <summary>The component is enabled: her first blink comes sooner than the rest.</summary>
    public void OnEnable() => StartRoutine(nameof(StartGirlMorganie), StartGirlMorganie());

    private IEnumerator<Wait> StartGirlMorganie()
    {
        yield return Wait.For(FirstBlinkSeconds);
        if (Girl.ActiveInHierarchy) GirlHadMorg.SetActive(true);
        yield return Wait.For(ClosedSeconds);
        if (Girl.ActiveInHierarchy) GirlHadMorg.SetActive(false);
        StartRoutine(nameof(GirlMorganie), GirlMorganie());
    }

    // no overlay is touched while she is not there, so none shows without a girlfriend
    private IEnumerator<Wait> GirlMorganie()
    {
        while (true)
        {
            yield return Wait.For(OpenSeconds);
            if (Girl.ActiveInHierarchy) GirlHadMorg.SetActive(true);
            yield return Wait.For(ClosedSeconds);
            if (Girl.ActiveInHierarchy) GirlHadMorg.SetActive(false);
        }
    }
}
