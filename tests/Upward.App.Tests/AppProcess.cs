/*
 * Starts Upward.dll in a separate dotnet process, waits for it and returns its exit code with the
 * text of both output streams. A run past the time limit is killed and reported as a
 * TimeoutException, so a hanging game fails its test instead of blocking the run.
 */
using System.Diagnostics;

namespace Upward.App.Tests;

/// <summary>Runs the built game as a player's shell would, and collects what it printed.</summary>
public static class AppProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(IEnumerable<string> args, IDictionary<string, string?>? env = null, string? appDir = null, int timeoutSeconds = 120)
    {
        string dir = appDir ?? AppContext.BaseDirectory;
        // When the tests themselves run under dotnet, the same executable is reused; otherwise the
        // name is looked up on the PATH.
        string dotnet = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = dir,
        };
        start.ArgumentList.Add(Path.Combine(dir, "Upward.dll"));
        foreach (string a in args) start.ArgumentList.Add(a);
        if (env != null)
            foreach (var (k, v) in env)
            {
                // A null value removes a variable the child would otherwise inherit.
                if (v == null) start.Environment.Remove(k);
                else start.Environment[k] = v;
            }
        using var proc = Process.Start(start)!;
        // Both reads start before the wait: a child that fills a pipe nobody reads would block and
        // never exit.
        var output = proc.StandardOutput.ReadToEndAsync();
        var errors = proc.StandardError.ReadToEndAsync();
        if (!proc.WaitForExit(timeoutSeconds * 1000))
        {
            proc.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not end within {timeoutSeconds} s");
        }
        return new Result(proc.ExitCode, output.Result, errors.Result);
    }
}
