/*
 * Names the building materials; ConstructionNeedData puts these names into save keys.
 */
namespace Barnworks.Game;

public enum ConstructionDemandType
{
    Glass,
    Iron,
    Pipe,
}
