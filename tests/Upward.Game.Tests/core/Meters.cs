using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

/// <summary>What the player sees of the four meters.</summary>
internal static class Meters
{
    private static readonly string[] SliderNames = ["EdaS", "EdaSBack", "FunS", "FunSBack", "StudyS", "StudySBack", "ExpS", "ExpSBack"];

    /// <summary>The eight sliders: front and back of food, leisure, study and experience.</summary>
    public static float[] Sliders(GameHost host) => SliderNames.Select(n => host.Find<Slider>(n)!.Value).ToArray();
}
