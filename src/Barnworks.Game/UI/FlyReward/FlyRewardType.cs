/*
 * Tells which reward a flying bonus carries: cash or a timed effect.
 */
namespace Barnworks.Game;

public enum FlyRewardType
{
    Coin,
    AutoCollect,
    Boost,
}
