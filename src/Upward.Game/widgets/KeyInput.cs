namespace Upward.Game.Platform;

/// <summary>The device keys that went down since the last frame; cleared after the frame's updates.</summary>
public sealed class KeyInput
{
    public bool BackDown { get; set; }
    public bool MenuDown { get; set; }

    /// <summary>The other keys that went down, in the order they were pressed (a held key repeats).</summary>
    public List<GameKey> Pressed { get; } = [];

    public void Clear()
    {
        BackDown = MenuDown = false;
        Pressed.Clear();
    }
}
