using System.Runtime.CompilerServices;
using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>
/// The cooldown's cards grouped by the list they sit in, so that a turn looks at each list once and
/// at the cards of the shown lists only. Built again whenever a card moved or the lists changed.
/// It also remembers which lists a cooldown last greyed whole: while they are the lists shown and
/// none of their cards was shown, hidden, greyed, made live or had its look turned since, a turn
/// finds every card as its cooldown would leave it and need not look at them.
/// </summary>
public sealed class CooldownGroups
{
    /// <summary>One card of the cooldown: its button and its animator.</summary>
    public readonly record struct Card(int Index, Button Button, Animator Animator)
    {
        public Widget Widget => Button;
    }

    /// <summary>The cards of one list, and the shape of that list when they were grouped.</summary>
    public sealed record Group(Widget? Parent, Card[] Cards, long Shape)
    {
        /// <summary>Each card's cooldown look, found on the first turn that sets it (see <see cref="Look"/>).</summary>
        public Animator.Param?[] Looks { get; } = new Animator.Param?[Cards.Length];

        /// <summary>No card left the list since: a card that moves changes the shape of the list it leaves.</summary>
        public bool Holds => Parent is null ? Array.TrueForAll(Cards, c => c.Widget.Parent is null) : Parent.ShapeVersion == Shape;
    }

    private Group[] _groups = [];
    private Card[] _built = [];
    private Lists _lists;

    // counts the changes of the cards: shown or hidden, greyed or live, the look turned
    private readonly ChangeWatch _watch = new();

    // the lists shown when a cooldown last greyed every card of them, and the count of changes then
    private bool[] _restingShown = [];
    private int _restingChanges;
    private bool _resting;

    /// <summary>A card's cooldown look, found once, as the animator would make it the first time it is set.</summary>
    public Animator.Param Look(Group group, int c, string name)
    {
        if (group.Looks[c] is { } look) return look;
        look = group.Looks[c] = group.Cards[c].Animator.Parameter(name);
        look.Watch = _watch;
        return look;
    }

    private static bool Shown(Group group) => group.Parent is not { ActiveInHierarchy: false };

    /// <summary>
    /// True while the shown lists are those a cooldown last greyed whole, and none of their cards
    /// changed since: greying them again would change nothing.
    /// </summary>
    public bool StillResting()
    {
        if (!Remembers || !_resting || _watch.Changes != _restingChanges) return false;
        for (int g = 0; g < _groups.Length; g++)
            if (Shown(_groups[g]) != _restingShown[g]) return false;
        return true;
    }

    /// <summary>A cooldown has just greyed every shown card: remembered until a card or the shown lists change.</summary>
    public void Rested()
    {
        for (int g = 0; g < _groups.Length; g++) _restingShown[g] = Shown(_groups[g]);
        _restingChanges = _watch.Changes;
        _resting = true;
    }

    /// <summary>False: every cooldown looks at every shown card, as it did before it remembered (for the tests that compare both).</summary>
    internal bool Remembers { get; set; } = true;

    /// <summary>The cooldown ended: the cards are live again.</summary>
    public void Woke() => _resting = false;

    /// <summary>
    /// The two lists as they were at the last build: any write to a list (an element added, removed
    /// or replaced) moves its version, so a turn need not compare the cards one by one.
    /// </summary>
    private readonly record struct Lists(List<Button>? Buttons, List<Animator>? Animators)
    {
        private readonly int _b = Buttons is null ? 0 : Version.Of(Buttons);
        private readonly int _a = Animators is null ? 0 : Version.Of(Animators);

        public bool Matches(List<Button> buttons, List<Animator> animators)
            => ReferenceEquals(buttons, Buttons) && ReferenceEquals(animators, Animators)
                && Version.Of(buttons) == _b && Version.Of(animators) == _a;
    }

    // the list's own count of writes, which it keeps to catch a change while it is walked; one
    // accessor for each list, so that no generic lookup is made on every turn
    private static class Version
    {
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
        public static extern ref int Of(List<Button> list);

        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
        public static extern ref int Of(List<Animator> list);
    }

    public int Count => _groups.Length;

    public Group this[int index] => _groups[index];

    /// <summary>True while the groups still describe the first <paramref name="n"/> entries of the two lists.</summary>
    public bool Fits(List<Button> buttons, List<Animator> animators, int n)
    {
        if (n != _built.Length || !_lists.Matches(buttons, animators)) return false;
        for (int g = 0; g < _groups.Length; g++)
            if (!_groups[g].Holds) return false;
        return true;
    }

    public void Build(List<Button> buttons, List<Animator> animators, int n)
    {
        foreach (var g in _groups)
        {
            foreach (var c in g.Cards)
                if (ReferenceEquals(c.Widget.Watch, _watch)) c.Widget.Watch = null;
            foreach (var look in g.Looks)
                if (look != null && ReferenceEquals(look.Watch, _watch)) look.Watch = null;
        }
        _built = [.. Enumerable.Range(0, n).Select(i => new Card(i, buttons[i], animators[i]))];
        _lists = new Lists(buttons, animators);
        _groups = [.. _built.GroupBy(c => c.Widget.Parent).Select(byParent => new Group(byParent.Key, [.. byParent], byParent.Key?.ShapeVersion ?? 0))];
        foreach (var c in _built) c.Widget.Watch = _watch;
        _restingShown = new bool[_groups.Length];
        _resting = false;
    }
}
