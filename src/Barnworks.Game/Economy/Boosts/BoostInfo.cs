/*
 * Keeps the saved stock of one boost item and turns spent items into running time: each change of
 * stock sends BoostBackpackChange, and Use passes the seconds on to BoostMgr.
 */
namespace Barnworks.Game;

/// <summary>A boost item, and how many of it the player holds.</summary>
public sealed class BoostInfo(RefBoost row)
{
    readonly SavedInt backpack = new($"BoostBackpack_{row.Index}", 0, 0);

    public RefBoost RefBoost => row;

    public int BoostBackpack
    {
        get => backpack.Value;
        private set
        {
            backpack.Value = value;
            Send.SendMsg(SendType.BoostBackpackChange);
        }
    }

    public void Add() => BoostBackpack++;

    public void Use(int count)
    {
        if (BoostBackpack < count)
        {
            Log.Error("Not much boost_" + row.Index);
            return;
        }
        BoostBackpack -= count;
        // For example, two items of 600 seconds add 1200.
        BoostMgr.Instance.AddTime(row.BoostType, (long)row.Time * count);
    }
}
