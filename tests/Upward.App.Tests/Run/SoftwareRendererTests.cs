using System.Runtime.InteropServices;
using Upward.App.Run;

namespace Upward.App.Tests.Run;

/// <summary>The game asks the software renderer for a few threads, unless the player asked for a number.</summary>
public class SoftwareRendererTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("7")]
    public void The_thread_count_is_asked_for_unless_the_player_set_one(string? players)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            if (players == null) UnsetEnv(SoftwareRenderer.Variable);
            else SetEnv(SoftwareRenderer.Variable, players, 1);

            SoftwareRenderer.FewerThreads();

            string expected = players ?? Math.Min(SoftwareRenderer.Threads, Environment.ProcessorCount).ToString();
            Assert.Equal(expected, Marshal.PtrToStringUTF8(GetEnv(SoftwareRenderer.Variable)));
        }
        finally
        {
            UnsetEnv(SoftwareRenderer.Variable);
        }
    }

    // the C library's own environment, which the runtime's copy does not show
    [DllImport("libc", EntryPoint = "getenv", CharSet = CharSet.Ansi)]
    private static extern nint GetEnv(string name);

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi)]
    private static extern int SetEnv(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv", CharSet = CharSet.Ansi)]
    private static extern int UnsetEnv(string name);
}
