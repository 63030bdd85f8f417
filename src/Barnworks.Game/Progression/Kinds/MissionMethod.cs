/*
 * Tells two mission methods apart, Global as 0 and Single as 1.
 */
namespace Barnworks.Game;

public enum MissionMethod
{
    Global,
    Single,
}
