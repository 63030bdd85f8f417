namespace Barnworks.Game;

/// <summary>A task that unlocks a shop item. The feature is off, so the table is not loaded.</summary>
public sealed class RefTask : RefById<RefTask>
{
    public int TaskId { get; private set; }
    public TaskType TaskType { get; private set; }
    public int Condition { get; private set; }

    protected override string GetFirstKeyName() => "TaskId";

    protected override void LoadByLine(TableRow row)
    {
        TaskId = row.GetInt("TaskId");
        TaskType = row.GetEnum<TaskType>("TaskType");
        Condition = row.GetInt("Condition");
    }
}
