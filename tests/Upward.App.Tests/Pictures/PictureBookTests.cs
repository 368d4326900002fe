using Upward.App.Pictures;
using Upward.App.Tests.Text;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Pictures;

public class PictureBookTests
{
    [Fact]
    public void Every_picture_a_scene_or_a_catalogue_asks_for_is_drawn()
    {
        var ids = PictureBook.All.Select(p => p.Id).ToHashSet();
        var asked = new HashSet<string>();
        foreach (string scene in new[] { "loading", "GDPR", "GameScene" })
        {
            var host = GameHost.Start(new GameHostOptions { Store = new MemoryStore(), Scene = scene });
            foreach (var w in host.Root.Descendants())
                if (w is ImageWidget { Sprite.Length: > 0 } img) asked.Add(img.Sprite);
            if (scene != "GameScene") continue;
            // the pictures a girl's card and the girlfriend's portrait put up when she is chosen
            asked.UnionWith(host.Do.GirlImgM.Concat(host.Girl.GirlWears).Concat(host.Girl.GirlGolovaMorg).Where(id => id.Length > 0));
        }
        foreach (var a in GameTextWalk.Activities())
            if (a.Sprite.Length > 0) asked.Add(a.Sprite);
        // the level-up screen shows the picture of every item a level opens
        foreach (var u in Upward.Game.Content.Progression.All) asked.Add(u.Icon);
        // the offer panel shows the picture of the level
        asked.UnionWith(Upward.Game.Content.AdRewards.AddImageIMG);
        Assert.Empty(asked.Where(id => !ids.Contains(id)).Order());
    }

    [Fact]
    public void Picture_ids_are_unique_and_sizes_sensible()
    {
        Assert.Equal(PictureBook.All.Count, PictureBook.All.Select(p => p.Id).Distinct().Count());
        Assert.All(PictureBook.All, p => Assert.True(p.Width is > 0 and <= 1080 && p.Height is > 0 and <= 1920, p.Id));
    }
}
