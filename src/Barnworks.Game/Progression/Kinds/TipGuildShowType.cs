/*
 * Tells two ways of showing apart, Sigle as 0 and Random as 1.
 */
namespace Barnworks.Game;

public enum TipGuildShowType
{
    Sigle,
    Random,
}
