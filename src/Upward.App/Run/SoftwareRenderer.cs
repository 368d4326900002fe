using System.Globalization;
using System.Runtime.InteropServices;

namespace Upward.App.Run;

/// <summary>
/// The threads of the software renderer (Mesa's llvmpipe, which draws the window where there is no
/// GPU). Each render target a frame draws into (a kept picture painted again, the frame's own, the
/// window) is a pass of the renderer that wakes every one of its threads, one a core by default:
/// about half a millisecond of CPU at 15 threads whatever is drawn, where one thread pays almost
/// nothing for it. The game's frames are small and a composed one binds two to five targets, so a
/// few threads serve them better than many. Set before the window opens; a value the player set is
/// kept, and a GPU's driver never reads it.
/// </summary>
public static partial class SoftwareRenderer
{
    /// <summary>The variable llvmpipe reads its thread count from when it starts.</summary>
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>The most threads the game asks for.</summary>
    public const int Threads = 4;

    /// <summary>Asks for <see cref="Threads"/> threads (no more than the cores), unless the variable is set already.</summary>
    public static void FewerThreads()
    {
        // the variable must reach the C library's environment, which the runtime's own copy does not
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        try
        {
            SetEnv(Variable, Math.Min(Threads, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture), 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
