namespace Upward.App.Cli;

/// <summary>What the player (or a test) asked for on the command line.</summary>
public sealed record AppOptions
{
    /// <summary>The save folder given with --save-dir, or null to look in the environment.</summary>
    public string? SaveDir { get; init; }

    public WindowSize Window { get; init; } = WindowSize.Default;

    /// <summary>--window was given: its size wins over the one the window was left at.</summary>
    public bool WindowGiven { get; init; }

    public bool NoAudio { get; init; }

    public Script? Script { get; init; }

    /// <summary>Where to write the window as a PNG before exiting, or null.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Every frame not copied is compared with a whole redraw of it.</summary>
    public bool CheckFrames { get; init; }

    /// <summary>Frames to time for the benchmark, or 0 for a normal run.</summary>
    public int BenchFrames { get; init; }

    /// <summary>Seconds to run after the first frame for the start-up benchmark, or null for a normal run.</summary>
    public double? BenchStartup { get; init; }

    /// <summary>The autoplayer plays instead of the player.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Game seconds the autoplayer plays each frame in the window.</summary>
    public float AutoplaySpeed { get; init; } = 0.5f;

    /// <summary>The autoplayer plays without a window.</summary>
    public bool NoWindow { get; init; }

    /// <summary>Where the headless autoplayer writes its report, or null.</summary>
    public string? Report { get; init; }

    /// <summary>The folder to write the icon files into before exiting, or null.</summary>
    public string? ExportIcons { get; init; }

    /// <summary>A run that ends by itself: the player's save is not needed, so a scratch folder is used unless one is given.</summary>
    public bool Unattended => Script != null || Screenshot != null || BenchFrames > 0 || BenchStartup != null || Autoplay;
}
