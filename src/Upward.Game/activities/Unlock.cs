namespace Upward.Game.Content;

/// <summary>
/// One button that a level opens: the button's name in the scene, and how the level-up screen
/// presents it (icon, name, the menu it is in).
/// </summary>
public sealed record Unlock(int Level, string Button, UnlockMenu Menu, string Name, string Icon)
{
    /// <summary>The action the button runs, where its name is not the action's (a field's name: "CarB3").</summary>
    public string? Method { get; init; }

    /// <summary>The action the button runs.</summary>
    public string Action => Method ?? Button;

    /// <summary>The availability line under its name on the level-up screen.</summary>
    public string Availability => $"Доступно в меню «{Progression.MenuTitle(Menu)}»";
}
