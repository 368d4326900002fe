namespace Upward.Game.Platform;

/// <summary>A store that has something to tell the player (a damaged save put aside, a failed save).</summary>
public interface IStoreNotices
{
    /// <summary>A pending message for the player, given once; null when there is none.</summary>
    string? TakeNotice();
}
