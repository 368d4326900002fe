/*
 * Checks the autoplayer's report at two levels. ReportFileTests calls HeadlessAutoplay.ReportBytes
 * directly and looks at the encoded text; ReportProcessTests runs the built game and looks at what
 * it leaves in a temporary folder. The second first makes a good run, then, on Linux, a run whose
 * report path is a link and whose plot path is a FIFO.
 */
using Upward.App.Autoplay;

namespace Upward.App.Tests.Run;

public class ReportFileTests
{
    [Fact]
    public void The_report_is_written_with_LF_line_endings_whatever_the_system_writes()
    {
        byte[] bytes = HeadlessAutoplay.ReportBytes("# Balance\r\n\r\nturns: 27 756\nдалее\r\n");

        Assert.DoesNotContain((byte)'\r', bytes);
        Assert.Equal("# Balance\n\nturns: 27 756\nдалее\n", System.Text.Encoding.UTF8.GetString(bytes));
    }
}

/// <summary>The headless autoplayer's report and its plot, written by the built game.</summary>
public class ReportProcessTests
{
    [Fact]
    public void The_report_and_its_plot_are_written_whole_and_never_into_a_FIFO_or_through_a_link()
    {
        string dir = Directory.CreateTempSubdirectory("upward-report-").FullName;
        var good = AppProcess.Run(["--autoplay", "--no-window", "--report", Path.Combine(dir, "balance.md")]);
        Assert.True(good.ExitCode == 0, good.Output + good.Errors);
        Assert.DoesNotContain((byte)'\r', File.ReadAllBytes(Path.Combine(dir, "balance.md")));
        Assert.Contains("![", File.ReadAllText(Path.Combine(dir, "balance.md")));
        // 0x89 is the first byte of the PNG signature.
        Assert.Equal((byte)0x89, File.ReadAllBytes(Path.Combine(dir, "balance.png"))[0]);
        // The exact listing also shows that no temporary file stays behind after a good run.
        Assert.Equal(["balance.md", "balance.png"], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        if (!OperatingSystem.IsLinux()) return;

        // The game is given only the report's path; the plot goes beside it under the same name
        // with .png, so the FIFO must be r.png to stand in its way.
        string report = Path.Combine(dir, "r.md"), plot = Path.Combine(dir, "r.png"), victim = Path.Combine(dir, "victim.txt");
        File.WriteAllText(victim, "mine");
        File.CreateSymbolicLink(report, victim);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [plot])!) mkfifo.WaitForExit();

        // Opening a FIFO for writing blocks until something reads it, and nothing does here, so
        // the time limit keeps a hanging game from hanging the tests.
        var bad = AppProcess.Run(["--autoplay", "--no-window", "--report", report], timeoutSeconds: 60);

        Assert.Equal(Upward.App.Autoplay.ExitCodesAutoplay.ReportFailed, bad.ExitCode);
        Assert.DoesNotContain("finished:", bad.Output);
        Assert.Equal("mine", File.ReadAllText(victim));
        // The link must also still be a link: replacing it with a real file would leave the victim
        // whole and yet fail here.
        Assert.Equal(victim, new FileInfo(report).LinkTarget);
        // Length throws when nothing is at the path, so zero shows that the FIFO is still there
        // and that no plot file took its place.
        Assert.Equal(0, new FileInfo(plot).Length);
    }
}
