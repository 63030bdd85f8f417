/*
 * Tells apart the wallet's two currencies, cash and diamonds.
 */
namespace Barnworks.Game;

public enum CurrencyType
{
    Cash,
    Diamond,
}
