/*
 * Distinct numbers tell a normal end, 0, from each kind of failure.
 */
namespace Upward.App.Run;

/// <summary>The process's exit codes.</summary>
public static class ExitCodes
{
    /// <summary>
    /// The values skip 8: AlreadyOpen is 9.
    /// </summary>
    public const int Ok = 0, BadOptions = 1, NoDisplay = 2, WindowFailed = 3, FontMissing = 4, ScriptFailed = 5, ScreenshotFailed = 6, Crashed = 7, AlreadyOpen = 9;
}
