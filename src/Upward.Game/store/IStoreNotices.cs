namespace Upward.Game.Platform;

/// <summary>Messages for the player about the saved game: a damaged file put aside, a save that failed.</summary>
public interface IStoreNotices
{
    /// <summary>The oldest message not yet shown, once; null when there is none.</summary>
    string? TakeNotice();
}
