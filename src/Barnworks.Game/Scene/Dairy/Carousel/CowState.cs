namespace Barnworks.Game;

public enum CowState
{
    /// <summary>Standing, in the queue or on a stall.</summary>
    Queue,

    /// <summary>Walking to her place in the queue, or onto a stall.</summary>
    ToEnter,
    Working,
    WaitLeave,
    Leave,
}
