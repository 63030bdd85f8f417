/*
 * Selects a wheel segment's payout: SpinInfo pays Coin by income, Diamond by value.
 */
namespace Barnworks.Game;

public enum RewardType
{
    Coin,
    Item,
    Diamond,
}
