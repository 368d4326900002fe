using Upward.Game.Platform;

namespace Upward.Game.Tests.Relationships;

public class GirlProgressLabelTests
{
    [Fact]
    public void A_girl_won_leaves_the_count_of_hearts_to_the_lists_own_refresh()
    {
        var host = Love.InMenu(setup: (_, g) => g.Acses[3] = 1);
        var label = host.GS.D27intText;
        string before = label.Text;
        Love.TapGirl(host, 1);
        Assert.True(Love.Date(host));
        Assert.Equal(1, host.GS.D27int);
        // the win itself writes no label: the list writes its own when it opens
        Assert.Equal(before, label.Text);

        host.Advance(0.5f);
        Assert.True(host.Tap("DostyagBarActive"));
        Assert.Equal("Покорить сердце 8 девушек 1 / 8", label.Text);
    }
}
