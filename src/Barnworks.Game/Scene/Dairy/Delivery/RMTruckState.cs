namespace Barnworks.Game;

public enum RMTruckState
{
    /// <summary>Driving to its place in the queue.</summary>
    Spawn,
    Idle,
    Load,
    Transport,

    /// <summary>Lasts one frame.</summary>
    Unload,
    Leave,
}
