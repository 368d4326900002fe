using Upward.Game.Core;

namespace Upward.Game.Tests.Core;

public class LevelUpTests
{
    [Fact]
    public void Filling_the_experience_meter_raises_the_level_and_refills_every_need()
    {
        var host = Play.Game(setup: (d, _) => { d.ExpF = 0.9f; d.FunF = 0.2f; d.StudyF = 2f; d.FunLossDays = 2; });
        var d = host.Do;
        Play.OpenFood(host);
        Assert.True(Play.Press(host, "ZavaritDoshik"));

        Assert.True(d.LevelUpBool);
        Assert.Equal(0.981f, d.ExpF);
        Assert.True(d.AddBlocker.ActiveSelf);
        Assert.Equal(1, host.Store.GetInt("Obuchenie1"));
        Assert.False(host.Tap("ButerStea"));

        host.Advance(0.9f);

        Assert.Equal(2, d.LVL);
        Assert.Equal(2, host.Store.GetInt("LVL"));
        Assert.Equal(2, host.LevelUp.Level);
        Assert.Equal("2", d.LvlText1Text.Text);
        Assert.Equal("2", d.LvlText2Text.Text);
        Assert.True(d.LvlText1Text.ActiveSelf);
        Assert.False(d.AddBlocker.ActiveSelf);
        Assert.False(d.LevelUpBool);
        Assert.Equal((0.955f, 0.955f, 0.955f), (d.EdaF, d.FunF, d.StudyF));
        Assert.Equal(0.955f, host.Store.GetFloat("FUN"));
        Assert.Equal((4, 4, 4), (d.EatLossDays, d.FunLossDays, d.StudyLossDays));
        Assert.Equal(4, host.Store.GetInt("FunLossDays"));
        Assert.Equal(0.001f, d.ExpF);
        Assert.Equal((0.001f, 0.001f), (d.ExpS.Value, d.ExpSBack.Value));
        Assert.Equal(9_975, host.Store.GetInt("MoneyR"));

        host.Advance(1f);
        Assert.Equal(0.955f, d.FunS.Value);
        Assert.Equal(0.955f, d.StudySBack.Value);
    }

    [Fact]
    public void Turns_during_a_level_up_move_nothing_and_run_no_countdown()
    {
        var host = Play.Game(setup: (d, _) => { d.ExpF = 0.97f; d.MoneyD = 10; });
        var d = host.Do;
        Play.Turn(host, exp: 0.5f, dollars: 5);
        Assert.True(d.LevelUpBool);
        Assert.Equal(15, d.MoneyD);
        // the turn that starts a level-up ends early and keeps its dollar delta
        Assert.Equal(5, d.MoneyDk);

        d.FunF = 0.01f;
        d.FunLossDays = 1;
        Play.Turn(host, eda: 0.2f, rubles: -1_000, dollars: 7);
        Assert.Equal(10_000, d.MoneyR);
        Assert.Equal(15, d.MoneyD);
        Assert.Equal(0.5f, d.EdaF);
        Assert.Equal(0, d.proigral);
        Assert.Equal(1_000, host.GS.TranjInt);
        Assert.Equal(2, host.GS.D18int);
    }

    [Fact]
    public void The_first_level_up_of_the_guide_ends_it_and_earns_the_freshman()
    {
        var host = Play.Game(setup: (d, g) => { g.Obuchenie1 = 0; d.ExpF = 0.95f; });
        var g = host.GS;
        Play.Turn(host, exp: 1);
        host.Advance(0.8f);

        Assert.Equal(1, g.Obuchenie1);
        Assert.Equal(2, g.Dostyag[0]);
        Assert.Equal(2, host.Store.GetInt("Dostyag0"));
        Assert.Equal("Первокурсник", g.DostName);
        Assert.Equal(1, g.DostyagKolvo);
    }

    [Fact]
    public void A_later_first_level_up_after_a_restart_only_marks_the_save()
    {
        var host = Play.Game(setup: (d, _) => d.ExpF = 0.95f);
        Play.Turn(host, exp: 1);
        host.Advance(1f);
        Assert.Equal(1, host.Store.GetInt("Obuchenie1"));
        Assert.Equal(0, host.GS.Dostyag[0]);
        Assert.Equal(0, host.GS.DostyagKolvo);
    }

    [Fact]
    public void From_level_ten_the_badge_shows_two_digits()
    {
        var host = Play.Game(setup: (d, _) => { d.LVL = 9; d.ExpF = 0.97f; });
        var d = host.Do;
        Play.Turn(host, exp: 9);
        host.Advance(1f);

        Assert.Equal(10, d.LVL);
        Assert.False(d.StarIcon1Image.Enabled);
        Assert.False(d.LvlText1Text.ActiveSelf);
        Assert.True(d.StarIcon2Image.Enabled);
        Assert.True(d.LvlText2Text.ActiveSelf);
        Assert.Equal("10", d.LvlText2Text.Text);
    }

    [Theory]
    [InlineData(24, 9, "Второкурсник")]
    [InlineData(39, 17, "Третьекурсник")]
    [InlineData(59, 25, "Четверокурсник")]
    [InlineData(74, 26, "Дипломник")]
    public void Each_study_year_is_earned_on_reaching_its_level(int from, int slot, string title)
    {
        var host = Play.Game(setup: (d, g) => { d.LVL = from; d.ExpF = 0.98f; g.Dostyag[slot] = 3; });
        Play.Turn(host, exp: from * 10);
        host.Advance(1f);

        Assert.Equal(2, host.GS.Dostyag[slot]);
        Assert.Equal(2, host.Store.GetInt(AchievementSlots.Key(slot)));
        Assert.Equal(title, host.GS.DostName);
    }

    [Theory]
    [InlineData(0.2f, 0.201f)]
    [InlineData(0.95f, 0.754f)]
    [InlineData(0f, 0.001f)]
    public void Experience_carried_over_by_a_claim_starts_the_next_level(float carried, float start)
    {
        var host = Play.Game(setup: (d, _) => d.ExpF = 0.97f);
        var d = host.Do;
        d.ExpPerenos = carried;
        Play.Turn(host, exp: 1);
        host.Advance(1f);

        Assert.Equal(start, d.ExpF, 5);
        Assert.Equal((start, start), (d.ExpS.Value, d.ExpSBack.Value), new FloatPair());
        Assert.Equal(0f, d.ExpPerenos);
    }

    private sealed class FloatPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 1e-5 && Math.Abs(a.Item2 - b.Item2) < 1e-5;
        public int GetHashCode((float, float) obj) => 0;
    }
}
