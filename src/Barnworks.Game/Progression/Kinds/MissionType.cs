namespace Barnworks.Game;

/// <summary>The counter that a mission watches.</summary>
public enum MissionType
{
    Null = 0,
    UnlockFactory = 1,
    ReachFloor = 2,
    ReachFloorAny = 3,
    PlayTime = 100,
    Earn = 200,
    Spend = 300,
}
