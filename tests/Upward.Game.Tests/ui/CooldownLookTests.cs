using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

/// <summary>
/// A cooldown that remembers the lists it greyed leaves every card as one that greys every shown
/// card on every turn: two games played alike, one of each, agree after every step.
/// </summary>
public class CooldownLookTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_turns_frames_menus_and_card_changes_leave_the_cards_as_the_walk_on_every_turn_does(int seed)
    {
        var rng = new Random(seed);
        var remembering = UiGame.Played();
        var walking = UiGame.Played();
        walking.Do.CooldownGroups.Remembers = false;
        var games = new[] { remembering, walking };
        Action<GameHost>[] bars = [h => h.BS.EatBarActive(), h => h.BS.FunBarActive(), h => h.BS.StudyBarActive(), h => h.BS.RabotaBarActive(), h => h.BS.CloseBar()];
        int cards = remembering.Do.KuldaunsAllButton.Count;
        int skipped = 0;

        for (int step = 0; step < 1000; step++)
        {
            int kind = rng.Next(12);
            // half the time a card of a shown list, which the cooldown greys
            int card = rng.Next(cards);
            var shown = Enumerable.Range(0, cards).Where(i => remembering.Do.KuldaunsAllButton[i].Parent is { ActiveInHierarchy: true }).ToArray();
            if (shown.Length > 0 && rng.Next(2) == 0) card = shown[rng.Next(shown.Length)];
            bool v = rng.Next(3) != 0;
            int bar = rng.Next(bars.Length);
            float seconds = rng.Next(4) switch { 0 => 1f / 60, 1 => 0.25f, 2 => 0.5f, _ => 0.8f };
            // a turn's cooldown starts first thing: what the groups say now is what it finds
            if (kind <= 2 && remembering.Do.CooldownGroups.StillResting()) skipped++;
            foreach (var g in games)
            {
                var d = g.Do;
                var b = d.KuldaunsAllButton[card];
                switch (kind)
                {
                    case 0 or 1 or 2:
                        // a turn with nothing to move: the level-up's refresh pass and the taps all start one
                        d.EdaF = d.FunF = d.StudyF = 0.5f;
                        d.EdaK = d.FunK = d.StudyK = d.ExpK = 0;
                        d.MoneyRk = 0;
                        d.JustDo();
                        break;
                    case 3:
                        g.Advance(seconds);
                        break;
                    case 4:
                        bars[bar](g);
                        break;
                    case 5:
                        b.SetActive(v);
                        break;
                    case 6:
                        // turned over, so that it changes (both games hold the same)
                        b.Interactable = !b.Interactable;
                        break;
                    case 7:
                        b.Animator!.SetBool("KuldaunActive", !b.Animator.GetBool("KuldaunActive"));
                        break;
                    case 8:
                        // a list hidden or shown by itself, and a purchase, which stops the cooldown first
                        if (b.Parent is { } list) list.SetActive(v);
                        break;
                    case 9:
                        d.PokupkaDif();
                        break;
                    default:
                        g.Frame();
                        break;
                }
            }
            for (int i = 0; i < cards; i++)
            {
                Button a = remembering.Do.KuldaunsAllButton[i], b = walking.Do.KuldaunsAllButton[i];
                Assert.True(a.Interactable == b.Interactable, $"step {step}: {a.Name} interactable");
                Assert.True(a.ClickEnabled == b.ClickEnabled, $"step {step}: {a.Name} click");
                Assert.True(a.Animator!.GetBool("KuldaunActive") == b.Animator!.GetBool("KuldaunActive"), $"step {step}: {a.Name} look");
            }
        }
        // the two took different roads often enough for the comparison to mean something
        Assert.InRange(skipped, 20, 1000);
    }
}
