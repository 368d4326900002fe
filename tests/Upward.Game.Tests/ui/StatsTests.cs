/*
 * Checks the turn history, both as the statistics screen shows it and as it lies in the key-value
 * store. The first tests play turns through a whole game and compare the host's History with the
 * labels and chart. The later ones build GameHistory straight on a MemoryStore, so that they can
 * put bad values under it or change its keys between two calls of Record. Those keys are written
 * out by name here, so renaming one in the history would leave these tests changing keys it no
 * longer reads.
 */
using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class StatsTests
{
    [Fact]
    public void Turns_earnings_and_spending_are_counted_and_the_screen_shows_them()
    {
        var host = Acts.InMenu("EatButtonCopy", (_, g) => Acts.OwnEverything(g));
        Assert.True(Play.PressAndRest(host, "ZavaritDoshik"));
        // Set only after the first turn, so the expected earnings hold this income twice for three
        // turns.
        host.Do.MoneyRp = 40;
        host.Do.EdaF = 0.5f;
        Assert.True(Play.PressAndRest(host, "SvaritPelmeni"));
        Play.OpenBar(host, Acts.Work);
        Assert.True(Play.PressAndRest(host, "RazdavatListovki"));

        var h = host.Do.History;
        Assert.Equal(3, h.Turns);
        // 25 for ZavaritDoshik and 100 for SvaritPelmeni make the 125 ₽ that the screen must show
        // below.
        Assert.Equal(25 + 100, h.Spent);
        // the income of two turns and the leaflets' pay
        Assert.Equal(40 + 40 + 25, h.Earned);

        host.BS.CloseBar();
        // In a tall window the round buttons, StatsActive among them, are away while a menu is
        // open, so the bar has to finish closing before the tap.
        host.Advance(0.4f);
        Assert.True(host.Tap("StatsActive"));
        Assert.True(host.BS.StatsMenu.ActiveSelf);
        Assert.Equal("3", host.BS.StatsTurnsText.Text);
        Assert.Equal("125 ₽", host.BS.StatsSpentText.Text);
        Assert.All(host.BS.StatsChart.Lines, l => Assert.Equal(3, l.Values.Count));
        // the screen covers the game; Escape closes it and asks nothing
        Assert.False(host.Tap("EatButtonCopy"));
        host.PressBack();
        host.Frame();
        Assert.False(host.BS.StatsMenu.ActiveSelf);
        Assert.False(host.BS.ExitPanel.ActiveSelf);
    }

    [Fact]
    public void The_history_keeps_only_the_latest_turns_in_the_save_and_the_level_each_was_reached_on()
    {
        var store = new MemoryStore();
        var host = Play.Game(store: store);
        // Money is set to the turn's own number before it is played, so a kept record tells by its
        // Money which turn it came from.
        for (int i = 1; i <= GameHistory.Length + 15; i++)
        {
            host.Do.MoneyR = i;
            // Turn 30 alone gives enough experience for a level. Its level-up window has to be
            // closed before the loop can play on.
            Play.Turn(host, exp: i == 30 ? 100 : 0);
            if (i != 30) continue;
            host.Advance(1f);
            Assert.True(host.Tap("LevelUpClose"));
        }
        var recent = host.Do.History.Recent();
        Assert.Equal(GameHistory.Length, recent.Count);
        // oldest first, the newest last: the first fifteen are gone
        Assert.Equal(16, recent[0].Money);
        Assert.Equal(GameHistory.Length + 15, recent[^1].Money);
        // The store may hold no more money keys than there are kept turns: a new turn must reuse
        // the place of a dropped one instead of adding a key.
        Assert.Equal(GameHistory.Length, store.Ints.Keys.Count(k => k.StartsWith("StatMoney", StringComparison.Ordinal)));
        // the level-up's own refresh pass is no turn of the player's
        Assert.Equal(GameHistory.Length + 15, host.Do.History.Turns);
        // The experience came with turn 30, but the first turn recorded at level 2 is the one
        // after it, hence 31.
        Assert.Equal([(2, 31)], host.Do.History.Levels());
    }

    /// <summary>
    /// The captions follow the Russian plural: 21 takes the same form as 1, while 2 and 5 each have
    /// their own.
    /// </summary>
    [Theory]
    [InlineData(1, "ход сыгран")]
    [InlineData(2, "хода сыграно")]
    [InlineData(5, "ходов сыграно")]
    [InlineData(21, "ход сыгран")]
    public void A_game_begun_before_the_statistics_claims_no_level_for_its_first_turns(int turns, string caption)
    {
        // a game already at level 12 when its history began: when that level came is not known
        var host = Play.Game((d, _) => d.LVL = 12);
        for (int i = 0; i < turns; i++) Play.Turn(host);
        // Every record so far has level 12, so the history has seen no rise and must not report
        // the level it started from.
        Assert.Empty(host.Do.History.Levels());

        host.Advance(1f);
        Assert.True(host.Tap("StatsActive"));
        Assert.Equal("Новый уровень ещё впереди", host.BS.StatsLevelsText.Text);
        Assert.Equal(caption, host.BS.StatsTurnsCaption.Text);

        // the next level is reached in the history's sight
        host.PressBack();
        host.Frame();
        Play.Turn(host, exp: 1000);
        host.Advance(1f);
        Assert.True(host.Tap("LevelUpClose"));
        Play.Turn(host);
        // With 5 opening turns, turn 6 gives the experience and turn 7 is the first recorded at
        // level 13, so the entry is (13, 7).
        Assert.Equal([(13, turns + 2)], host.Do.History.Levels());
    }

    [Fact]
    public void A_hand_edited_history_is_read_within_its_range()
    {
        // The count, the head, both shares and the level are all out of range, so reading must
        // correct each of them before it is used as an index or handed out.
        var store = new MemoryStore();
        store.SetInt(GameHistory.CountKey, 500);
        store.SetInt(GameHistory.HeadKey, -7);
        store.SetFloat("StatEat3", float.NaN);
        store.SetFloat("StatFun3", 40f);
        store.SetInt("StatLvl3", 900);
        var h = new GameHistory(store);
        var recent = h.Recent();
        Assert.Equal(GameHistory.Length, recent.Count);
        // The range patterns also catch NaN, since it fails every comparison.
        Assert.All(recent, t => Assert.True(t.Eda is >= 0 and <= 1 && t.Fun is >= 0 and <= 1 && t.Level is >= 1 and <= 76));
        // One more record shows that writing copes with the bad head too, and that the count stays
        // at its limit.
        h.Record(10, 0, new TurnRecord(5, 1, 0.5f, 0.5f, 0.5f));
        Assert.Equal(GameHistory.Length, h.Recent().Count);
    }

    // the same store without the watched keys: the history reads every counter on every turn
    private sealed class Unwatched(MemoryStore inner) : IKeyValueStore
    {
        public void SetInt(string key, int value) => inner.SetInt(key, value);
        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
        public void SetFloat(string key, float value) => inner.SetFloat(key, value);
        public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);
        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteAll() => inner.DeleteAll();
        public void Save() => inner.Save();
        public long Version => inner.Version;
    }

    [Theory]
    [InlineData("StatHead", 11)]
    [InlineData("StatTurns", 90)]
    [InlineData("StatCount", 0)]
    [InlineData("StatSpent", -4)]
    // the last kept turn's level: higher than the next turn's, which then reached no level
    [InlineData("StatLvl4", 9)]
    [InlineData("delete", 0)]
    public void The_counters_kept_between_turns_follow_a_store_changed_under_them(string key, int value)
    {
        // Both stores get the same turns and the same outside change. The unwatched history is the
        // yardstick: if the watched one went on with a stale counter, its keys would end up
        // different.
        var watched = new MemoryStore();
        var plain = new MemoryStore();
        var histories = new[] { new GameHistory(watched), new GameHistory(new Unwatched(plain)) };
        void Turns(int n, int level)
        {
            for (int i = 0; i < n; i++)
                foreach (var h in histories) h.Record(i, 5, new TurnRecord(i, level, 0.5f, 0.5f, 0.5f));
        }
        Turns(5, 1);
        foreach (var s in new[] { watched, plain })
        {
            // The name "delete" is no key but stands for emptying the whole store.
            if (key == "delete") s.DeleteAll();
            else s.SetInt(key, value);
        }
        Turns(3, 2);
        // Sorted by key, because only the contents matter and not the order in which the keys were
        // added.
        Assert.Equal(plain.Ints.OrderBy(p => p.Key), watched.Ints.OrderBy(p => p.Key));
        Assert.Equal(plain.Floats.OrderBy(p => p.Key), watched.Floats.OrderBy(p => p.Key));
    }
}
