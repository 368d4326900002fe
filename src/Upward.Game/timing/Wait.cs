namespace Upward.Game.Platform;

/// <summary>What a timed routine yields: resume after this many seconds of game time.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait For(float seconds) => new(seconds);
}
