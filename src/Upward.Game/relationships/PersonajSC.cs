using Upward.Game.Platform;

namespace Upward.Game.Relationships;

/// <summary>The player's portrait: his figure in the outfit worn, and the blink over his head.</summary>
public sealed partial class PersonajSC : Behaviour
{
    public const float OpenSeconds = 5f, ClosedSeconds = 0.1f;

    public Core.GameScript GS = null!;

    /// <summary>The portrait's animator: "GirlEst" puts a girlfriend beside him.</summary>
    public Animator PersonajAnim = null!;

    /// <summary>His figure; its picture is the look of the outfit worn.</summary>
    public ImageWidget WearPersa = null!;

    /// <summary>The blink: hidden except for a tenth of a second; its picture is the worn look's closed eyes.</summary>
    public Widget HadMorg = null!;
    public ImageWidget HadPersa = null!;

    /// <summary>The looks and their closed eyes, one per outfit.</summary>
    public string[] Wears = [], Hads = [];

    /// <summary>The scene starts: he blinks for as long as it lasts.</summary>
    public void Start() => StartRoutine(nameof(Morganie), Morganie());

    /// <summary>Dresses him in the outfit worn, with a girlfriend beside him or not.</summary>
    public void PersonajPosisionVoid()
    {
        PersonajAnim.SetBool(AnimatorParameter.GirlEst, GS.ActiveGirl != 0);
        int look = Math.Clamp(GS.WearActive, 0, Math.Min(Wears.Length, Hads.Length) - 1);
        HadPersa.Sprite = Hads[look];
        WearPersa.Sprite = Wears[look];
    }

    private IEnumerator<Wait> Morganie()
    {
        while (true)
        {
            yield return Wait.For(OpenSeconds);
            HadMorg.SetActive(true);
            yield return Wait.For(ClosedSeconds);
            HadMorg.SetActive(false);
        }
    }
}
