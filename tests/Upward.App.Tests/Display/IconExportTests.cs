using Raylib_cs;
using Upward.App.Run;

namespace Upward.App.Tests.Display;

/// <summary>The icon the packages install, written by the game's own command.</summary>
[Trait("Category", "Display")]
public class IconExportTests
{
    [Fact]
    public void The_icon_is_written_at_every_size_of_the_theme_a_gold_star_on_a_tile_with_clear_corners()
    {
        string dir = Directory.CreateTempSubdirectory("upward-icons-").FullName;
        try
        {
            var r = AppProcess.Run(["--export-icons", dir]);
            Assert.True(r.ExitCode == 0, r.Output + r.Errors);
            foreach (int size in Upward.App.Pictures.AppIcon.Sizes)
            {
                string path = IconExport.PathOf(dir, size);
                var img = Raylib.LoadImage(path);
                try
                {
                    Assert.Equal((size, size), (img.Width, img.Height));
                    // the corner outside the rounded tile is see-through; the middle is the star's gold, unfaded
                    Assert.Equal(0, Raylib.GetImageColor(img, 0, 0).A);
                    var mid = Raylib.GetImageColor(img, size / 2, size / 2 + size / 8);
                    Assert.True(mid is { A: 255, R: > 220, G: > 150, B: < 120 }, $"{size} px: {mid.R},{mid.G},{mid.B},{mid.A}");
                    // the tile beside the star is violet
                    var tile = Raylib.GetImageColor(img, size / 2, size - 1 - size / 10);
                    Assert.True(tile is { A: 255 } && tile.B > tile.G + 60 && tile.R > tile.G, $"{size} px tile: {tile.R},{tile.G},{tile.B}");
                }
                finally
                {
                    Raylib.UnloadImage(img);
                }
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
