using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

/// <summary>A list lock leaves every button exactly as a walk setting each flag in turn would.</summary>
public class InputLockTests
{
    // the walk the lock stands for: a greyed button is skipped by a lock that holds live buttons only
    private static void Walk(bool[] click, bool[] live, IEnumerable<int> members, bool interactableOnly, bool value)
    {
        foreach (int i in members)
            if (!interactableOnly || live[i]) click[i] = value;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_settings_greying_and_own_writes_agree_with_the_walk(int seed)
    {
        const int n = 12;
        var rng = new Random(seed);
        var buttons = Enumerable.Range(0, n).Select(i => new Button($"b{i}", new Rect(0, 0, 1, 1))).ToArray();
        var click = Enumerable.Repeat(true, n).ToArray();
        var live = Enumerable.Repeat(true, n).ToArray();
        var clock = new InputLock.Clock();
        var cards = new InputLock(clock, interactableOnly: true);
        var purchases = new InputLock(clock, interactableOnly: false);
        // the two lists share buttons 6 and 7; the first list is locked up to a count, as the cards' list is
        var cardList = buttons.Take(8).ToList();
        var purchaseList = buttons.Skip(6).ToList();
        int cardCount = 8;

        for (int step = 0; step < 400; step++)
        {
            int i = rng.Next(n);
            bool v = rng.Next(2) == 0;
            switch (rng.Next(7))
            {
                case 0:
                    cards.Set(cardList, cardCount, v);
                    Walk(click, live, cardList.Take(cardCount).Select(b => Array.IndexOf(buttons, b)), true, v);
                    break;
                case 1:
                    purchases.Set(purchaseList, purchaseList.Count, v);
                    Walk(click, live, purchaseList.Select(b => Array.IndexOf(buttons, b)), false, v);
                    break;
                case 2:
                    buttons[i].Interactable = live[i] = v;
                    break;
                case 3:
                    buttons[i].ClickEnabled = click[i] = v;
                    break;
                case 4:
                    // a button leaves the list and keeps what it was given, or comes back
                    if (cardList.Remove(buttons[i])) cardCount = Math.Min(cardCount, cardList.Count);
                    else if (i < 8) cardList.Add(buttons[i]);
                    break;
                case 5:
                    cardCount = rng.Next(cardList.Count + 1);
                    break;
                default:
                    Assert.Equal(click[i], buttons[i].ClickEnabled);
                    break;
            }
            if (step % 10 == 0)
                Assert.Equal(click.Zip(live, (c, l) => l && c), buttons.Select(b => b.Acts));
        }
        Assert.Equal(click, buttons.Select(b => b.ClickEnabled));
        Assert.Equal(live, buttons.Select(b => b.Interactable));
    }

    [Fact]
    public void A_button_put_on_the_locks_of_another_scene_follows_only_those()
    {
        var b = new Button("b", new Rect(0, 0, 1, 1));
        var old = new InputLock(new InputLock.Clock(), interactableOnly: false);
        var now = new InputLock(new InputLock.Clock(), interactableOnly: true);
        List<Button> oldList = [b], newList = [b];
        old.Set(oldList, 1, clickEnabled: false);
        now.Set(newList, 1, clickEnabled: false);
        old.Set(oldList, 1, clickEnabled: true);
        Assert.False(b.ClickEnabled);
        now.Set(newList, 1, clickEnabled: true);
        Assert.True(b.ClickEnabled);
    }
}
