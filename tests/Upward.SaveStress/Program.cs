using Upward.Game.Platform;

namespace Upward.Game.Tests.SaveStress;

/// <summary>
/// Opens the save in the folder given, reports the state it found ("s N"), then saves states N+1, N+2, ...
/// reporting "b N" before each save and "d N" once it is done, until it is killed. With "managed" after the
/// folder it saves through the base library's path, the one of Windows and macOS.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length is not (1 or 2) || (args.Length == 2 && args[1] != "managed"))
        {
            Console.Error.WriteLine("usage: Upward.SaveStress <folder> [managed]");
            return 2;
        }
        FileCalls.Use(Upward.Native.NativeFile.Instance);
        using var path = args.Length == 2 ? FileCalls.UseManagedPath() : null;
        FileStore store = FileStore.Open(args[0]);
        int state = store.GetInt(StressSave.IntKeys[0]);
        Report($"s {state}");
        while (true)
        {
            state++;
            StressSave.Fill(store, state);
            Report($"b {state}");
            store.Save();
            if (store.LastError is not null)
            {
                Console.Error.WriteLine(store.LastError);
                return 1;
            }
            Report($"d {state}");
        }
    }

    // one write per line, so a kill never leaves half a line in the pipe
    private static void Report(string line) => Console.Out.Write(line + "\n");
}
