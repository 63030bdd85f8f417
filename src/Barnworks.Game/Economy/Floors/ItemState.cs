/*
 * Tells a product riding a floor from one waiting in the pool.
 */
namespace Barnworks.Game;

public enum ItemState
{
    None,
    InUse,
}
