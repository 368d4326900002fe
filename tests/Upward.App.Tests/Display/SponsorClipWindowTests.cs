/*
 * Plays the dollar offer's clip in a scripted run of the real game and checks the payment in the
 * save file left behind. Both tests seed save.json with the same level and money, tap through the
 * shop to the offer, and differ in whether the clip runs out or is closed early. The balance is
 * read only after the process has ended.
 */
using System.Text.Json;
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Display;

/// <summary>The sponsor clip in the real window: played to its end, it pays the dollar offer.</summary>
[Trait("Category", "Display")]
public class SponsorClipWindowTests
{
    /// <summary>
    /// A missing MoneyD makes GetProperty throw, so a save without the figure fails the test
    /// instead of counting as zero.
    /// </summary>
    private static int SavedDollars(string dir)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "save.json")));
        return doc.RootElement.GetProperty("ints").GetProperty("MoneyD").GetInt32();
    }

    [Fact]
    public void A_clip_played_to_its_end_pays_the_dollars_and_goes_away()
    {
        string dir = Directory.CreateTempSubdirectory("upward-clip-").FullName;
        // The first two values keep the guide from covering the shop, LVL 12 selects the entry of
        // the reward table used below, and 30 is the balance the payment is added to.
        File.WriteAllText(Path.Combine(dir, "save.json"), """{"format":1,"ints":{"result_gdpr":1,"Obuchenie1":1,"LVL":12,"MoneyD":30,"MoneyR":500},"floats":{}}""");
        string shot = Path.Combine(dir, "after.png");
        // After the offer is tapped the script waits 4 + 8 = 12 seconds, and the clip must end
        // within that time to be paid and gone from the screenshot.
        var r = AppProcess.Run(["--no-audio", "--window", "540x960", "--save-dir", dir,
            "--script", "wait:0.5,tap:DonatButtonCopy,wait:0.6,tap:Prem1But,wait:4,wait:8", "--screenshot", shot]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        // the grant is written to the diagnostic log, not among the program's output
        Assert.Contains("Reklama zakonchena", r.Errors);
        Assert.DoesNotContain("Prem1", r.Output);
        Assert.DoesNotContain("Reklama zakonchena", r.Output);
        Assert.DoesNotContain("no picture named", r.Output);
        Assert.Equal(30 + AdRewards.ShowMoneyZN[12], SavedDollars(dir));

        // the clip has gone: the shop is on screen again, with the new figure beside the bitcoin
        var img = Raylib.LoadImage(shot);
        try
        {
            var box = Letterbox.Fit(img.Width, img.Height);
            var scene = GameHost.Start(new GameHostOptions { Store = new MemoryStore() });
            var title = scene.Find<Widget>("DonatMenuTitle")!.WorldRect;
            // A point 8 units in from the title's right edge and 6 below its top, where the nearly
            // white card must show; a clip still covering the shop would hide it.
            var (x, y) = box.ToWindow(title.X + title.W - 8, title.Y + 6);
            var c = Raylib.GetImageColor(img, (int)x, (int)y);
            Assert.True(c.R > 240 && c.G > 240 && c.B > 240, $"the shop's card is not in view: {c}");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void A_clip_closed_at_once_pays_nothing()
    {
        string dir = Directory.CreateTempSubdirectory("upward-clip-").FullName;
        File.WriteAllText(Path.Combine(dir, "save.json"), """{"format":1,"ints":{"result_gdpr":1,"Obuchenie1":1,"LVL":12,"MoneyD":30,"MoneyR":500},"floats":{}}""");
        // The clip is closed 0.2 seconds after it opens, and the shop is then closed too, before
        // the run ends and the balance is read.
        var r = AppProcess.Run(["--no-audio", "--window", "540x960", "--save-dir", dir,
            "--script", "wait:0.5,tap:DonatButtonCopy,wait:0.6,tap:Prem1But,wait:0.2,tap:SponsorClipClose,wait:0.5,tap:DonatBarClose,wait:0.3",
            "--screenshot", Path.Combine(dir, "after.png")]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.DoesNotContain("Reklama zakonchena", r.Output + r.Errors);
        Assert.Equal(30, SavedDollars(dir));
    }
}
