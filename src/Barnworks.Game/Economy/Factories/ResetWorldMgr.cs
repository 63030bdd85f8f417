namespace Barnworks.Game;

/// <summary>
/// Ends one play-through and starts the next. Diamonds, research, managers, boosts and drones stay; all else begins again.
/// </summary>
public sealed class ResetWorldMgr : ListeningMgr<ResetWorldMgr>
{
    readonly SavedInt resetWorldLevel = new("RESET_WORLD_LEVEL", 0, 0);
    readonly SavedInt lastUnlockWorldID = new("LAST_UNLOCK_WORLD_ID", Worlds.First, Worlds.First, Worlds.Last);

    /// <summary>How many play-throughs the player has finished.</summary>
    public int ResetWorldLevel => resetWorldLevel.Value;
    public int LastUnlockWorldID => lastUnlockWorldID.Value;
    public int UnlockedFactoryCount => (LastUnlockWorldID - Worlds.Base + 1) * Worlds.FactoryCount;

    /// <summary>The save is past the last world, so play will start with a reset.</summary>
    public bool IsReset { get; private set; }

    public void Init()
    {
        IsReset = FactoryMgr.SavedWorldID() > Worlds.Last;
        if (IsReset)
            CurrencyMgr.Instance.Gold = 0;
        Messages.Add(SendType.TryResetWorld, Reset);
    }

    public void StartBattle()
    {
        if (IsReset)
            Reset();
        else
            FactoryMgr.Instance.CheckAllComplete();
    }

    /// <summary>Only ever raises it.</summary>
    public void SetLastWorld(int worldID)
    {
        if (worldID > LastUnlockWorldID)
            lastUnlockWorldID.Value = worldID;
    }

    public void Reset()
    {
        WindowMgr.Instance.OpenWindow<GameClearWindow>();
        IsReset = false;
        resetWorldLevel.Value++;
        Send.SendMsg(SendType.ResetWorldLevelChange);
        lastUnlockWorldID.Value = Worlds.First;
        CurrencyMgr.Instance.Gold = 0;
        UpgradeMgr.Instance.Reset();
        AchievementMgr.Instance.Reset();
        FactoryMgr.Instance.Reset();
        // After the factories: missions are sized by the income, and the old run's would be out of reach for ever.
        MissionMgr.Instance.Reset();
        RawMaterialMgr.Instance.Reset();
        FarmMgr.Instance.Reset();
        // No floor is being built any more, so the drones have nothing to deliver.
        ConstructionMgr.Instance.CheckConstructionNeed(isInit: false);
    }
}
