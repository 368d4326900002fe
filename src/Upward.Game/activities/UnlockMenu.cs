namespace Upward.Game.Content;

/// <summary>The menu where an unlocked button is found, as the level-up screen tells the player.</summary>
public enum UnlockMenu
{
    Eda, Fun, Study, Rabota, Biznes, Odejda, Accses, Love, Car, House,
}
