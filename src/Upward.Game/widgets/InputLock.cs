using System.Runtime.CompilerServices;

namespace Upward.Game.Platform;

/// <summary>
/// An input lock set on a whole list of buttons at once: locking or unlocking writes one stamp, not a
/// flag on every button. Each button takes the lock's latest setting as its own
/// <see cref="Button.ClickEnabled"/> the next time that flag or its <see cref="Button.Interactable"/> is
/// read or written, so every reader sees exactly what setting each button in turn would have given.
/// A lock that only holds interactable buttons leaves a greyed button's flag as it was, as a walk that
/// skipped the greyed ones would; the locks of one scene share a <see cref="Clock"/>, so that a button
/// on two lists takes whichever of them was set last.
/// </summary>
public sealed class InputLock(InputLock.Clock clock, bool interactableOnly)
{
    /// <summary>Orders the settings of the locks of one scene.</summary>
    public sealed class Clock
    {
        internal long Now;
    }

    internal readonly Clock Ticks = clock;
    internal readonly bool InteractableOnly = interactableOnly;
    internal long Stamp;
    internal bool ClickEnabled = true;

    private List<Button>? _list;
    private int _listVersion, _count;
    private Button[] _members = [];

    /// <summary>Sets <see cref="Button.ClickEnabled"/> of the first <paramref name="count"/> buttons of the list.</summary>
    public void Set(List<Button> buttons, int count, bool clickEnabled)
    {
        count = Math.Clamp(count, 0, buttons.Count);
        if (!ReferenceEquals(buttons, _list) || Version.Of(buttons) != _listVersion || count != _count) Join(buttons, count);
        Stamp = ++Ticks.Now;
        ClickEnabled = clickEnabled;
    }

    /// <summary>The list changed: the buttons that left it keep what the lock gave them, the new ones join.</summary>
    private void Join(List<Button> buttons, int count)
    {
        foreach (var b in _members) b.Leave(this);
        _members = [.. buttons.Take(count).Distinct()];
        foreach (var b in _members) b.Join(this);
        _list = buttons;
        _listVersion = Version.Of(buttons);
        _count = count;
    }

    private static class Version
    {
        // the list's own count of writes, which it keeps to catch a change while it is walked
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
        public static extern ref int Of(List<Button> list);
    }
}
