using Upward.Game.Platform;

namespace Upward.Game.Core;

// RunPurchase: the road every thing bought once shares.
public sealed partial class DoScript
{
    /// <summary>
    /// The road every thing bought once shares (a home, a vehicle, a business, an outfit, a shop item):
    /// paid from the balance alone, or refused with the shortfall notice; then the turn's other deltas
    /// are nothing, its card is greyed and marked bought, and it is owned and saved under its key. The
    /// caller has set the price into <see cref="MoneyRk"/>, and runs the turn itself
    /// (<see cref="PokupkaDif"/>, <see cref="JustDo"/>) with what its kind adds around it.
    /// </summary>
    /// <returns>False when it was refused.</returns>
    private bool RunPurchase(long price, Button? card, Widget bought, Widget forSale, int[] owned, int index, string key)
    {
        if (MoneyR < price)
        {
            BS.NehvatkaDenegOpen();
            return false;
        }
        MoneyDk = 0;
        EdaK = StudyK = FunK = ExpK = 0;
        if (card != null) card.Interactable = false;
        bought.SetActive(true);
        forSale.SetActive(false);
        owned[index] = 1;
        Store.SetInt(key, 1);
        return true;
    }
}
