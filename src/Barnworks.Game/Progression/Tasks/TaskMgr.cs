namespace Barnworks.Game;

/// <summary>Tasks, which can unlock items of the shop. The game does not start it.</summary>
public sealed class TaskMgr : ListeningMgr<TaskMgr>
{
    List<TaskInfo> tasks = [];

    public void Init()
    {
        tasks = [.. RefTask.cacheMap.Values.Select(row => new TaskInfo(row))];
        tasks.ForEach(task => task.Refresh());
        Messages.Add(SendType.TaskValueChange, OnTaskValueChange);
    }

    public TaskInfo? GetTaskInfo(int taskId) => tasks.Find(task => task.RefTask.TaskId == taskId);

    public bool TaskHasComplete(int taskId)
    {
        var task = GetTaskInfo(taskId);
        if (task is null)
            Log.Error("taskinfo is null:" + taskId);
        return task?.TaskState == TaskState.Complete;
    }

    /// <summary>Sets and saves the counter of a type.</summary>
    public void TaskValueChange(TaskType type, int value)
    {
        LocalSave.SetInt($"{type}", value);
        Send.SendMsg(SendType.TaskValueChange, type);
    }

    // Only the first task of the type is looked at.
    void OnTaskValueChange(object[] args) => tasks.Find(task => task.RefTask.TaskType == (TaskType)args[0])?.Refresh();
}
