using System.Runtime.CompilerServices;
using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>
/// The cooldown's cards grouped by the list they sit in, so that a turn looks at each list once and
/// at the cards of the shown lists only. Built again whenever a card moved or the lists changed.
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
        /// <summary>Each card's cooldown look, found on the first turn that sets it.</summary>
        public Animator.Param?[] Looks { get; } = new Animator.Param?[Cards.Length];

        /// <summary>No card left the list since: a card that moves changes the shape of the list it leaves.</summary>
        public bool Holds => Parent is null ? Array.TrueForAll(Cards, c => c.Widget.Parent is null) : Parent.ShapeVersion == Shape;
    }

    private Group[] _groups = [];
    private Card[] _built = [];
    private Lists _lists;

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
        _built = [.. Enumerable.Range(0, n).Select(i => new Card(i, buttons[i], animators[i]))];
        _lists = new Lists(buttons, animators);
        _groups = [.. _built.GroupBy(c => c.Widget.Parent).Select(byParent => new Group(byParent.Key, [.. byParent], byParent.Key?.ShapeVersion ?? 0))];
    }
}
