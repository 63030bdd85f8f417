/*
 * Follows a saved counter and completes the task when it reaches the row's Condition. Refresh
 * loads the state and then the value, whose setter may call CompleteTask. That saves the flag and
 * refreshes again, now finding the task Complete, which ends the recursion.
 */
namespace Barnworks.Game;

public enum TaskState
{
    Doing,
    Complete,
}

/// <summary>A task completes by itself when the counter of its type reaches its condition.</summary>
public sealed class TaskInfo(RefTask row)
{
    readonly string completeKey = $"TaskComplete{row.TaskId}";

    public RefTask RefTask => row;
    public TaskState TaskState { get; private set; }

    public int CurValue
    {
        get;
        set
        {
            field = value;
            if (TaskState == TaskState.Doing && value >= row.Condition)
                CompleteTask();
        }
    }

    public void Refresh()
    {
        // Loaded before CurValue, whose setter would otherwise complete a finished task again.
        TaskState = LocalSave.GetBool(completeKey, false) ? TaskState.Complete : TaskState.Doing;
        CurValue = LocalSave.GetInt($"{row.TaskType}", 0);
    }

    public void CompleteTask()
    {
        LocalSave.SetBool(completeKey, true);
        Refresh();
        Send.SendMsg(SendType.TaskComplete, row.TaskId);
    }
}
