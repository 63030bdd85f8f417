namespace Barnworks.Game;

/// <summary>A saved tally that table missions watch: of one factory, or with id 0 of the whole game.</summary>
readonly struct MissionCounter(MissionType type, int factoryID = 0)
{
    readonly string key = factoryID == 0 ? $"{type}" : $"{type}_{factoryID}";

    public double Value => LocalSave.GetDouble(key, 0, least: 0);

    public void Set(double value) => LocalSave.SetMoney(key, Math.Round(value));

    public void RaiseTo(double value)
    {
        if (Value < value)
            Set(value);
    }
}
