/*
 * Lists the task counters; each member's name is also its save key.
 */
namespace Barnworks.Game;

public enum TaskType
{
    Nothing,
    SignInDay,
    GradeNum,
    BestScore,
    GameTimes,
    ReliveTimes,
}
