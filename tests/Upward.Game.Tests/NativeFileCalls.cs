using System.Runtime.CompilerServices;
using Upward.Game.Platform;

namespace Upward.Game.Tests;

/// <summary>The tests see the file calls and the hash the App installs at start: the native ones where the system has them.</summary>
internal static class NativeFileCalls
{
#pragma warning disable CA2255 // the test assembly is the program here: it installs what the App's start would
    [ModuleInitializer]
    internal static void Install()
    {
        FileCalls.Use(Upward.Native.NativeFile.Instance);
        SaveHash.Use(Upward.Native.SystemSha256.TryCreate());
    }
#pragma warning restore CA2255
}
