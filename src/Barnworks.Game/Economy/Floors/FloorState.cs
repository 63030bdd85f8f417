namespace Barnworks.Game;

public enum FloorState
{
    Lock,
    Unlock,

    /// <summary>Paid for and being built, or built and waiting for the player to open it.</summary>
    WaitCutDown,

    /// <summary>Never entered; it counts as <see cref="WaitCutDown"/>.</summary>
    CompleteCutDown,
}
