namespace Barnworks.Game;

public enum DroneState
{
    Idle,

    /// <summary>Flying to a pile of material.</summary>
    FindDemand,

    /// <summary>Carrying it to the scaffold.</summary>
    Transport,

    /// <summary>Flying home.</summary>
    Back,

    /// <summary>Recharging on its pad.</summary>
    CoolDown,
}
