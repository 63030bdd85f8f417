/*
 * Separates the chests: GoldProduct has its own timer in TipGift, None and Cash share one.
 */
namespace Barnworks.Game;

public enum TipGiftType
{
    None,
    Cash,
    GoldProduct,
}
