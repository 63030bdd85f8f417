namespace Barnworks.Game;

public sealed partial class FactoryMgr
{
    const int FloorsToMoveOn = 9;

    int BaseWorldID => RefDefaultWorld?.Index ?? Worlds.First;
    int FactoriesOfEarlierWorlds => Worlds.FactoryCount * (CurWorldID - BaseWorldID);

    public int GetWorldID(int factoryID) => BaseWorldID + Worlds.Before(factoryID);

    /// <summary>The first factory of the current world.</summary>
    public int GetStartFactory() => (RefDefaultWorld?.StartFactory ?? 1) + FactoriesOfEarlierWorlds;

    public int GetEndFactory() => (RefDefaultWorld?.EndFactory ?? Worlds.FactoryCount) + FactoriesOfEarlierWorlds;

    public int GetNextFactoryID(bool isNext) => CurFactoryID + (isNext ? 1 : -1);

    /// <summary>The factory after or before the current one; null at either end of the game.</summary>
    public FactoryInfo? GetNextFactory(bool isNext) =>
        HasNeighbour(isNext) ? GetFacotryInfoFromID(GetNextFactoryID(isNext)) : null;

    public bool IsShowNextWorld() => GetUnlcokFloorCount() >= FloorsToMoveOn && HasNeighbour(isNext: true);

    public bool IsShowPreWorld() => HasNeighbour(isNext: false);

    /// <summary>
    /// Asks for the world reset if the last world is finished, and says whether it did. Play asks after every level and
    /// the start asks once, so a restart finds the game cleared exactly when play would have.
    /// </summary>
    public bool CheckAllComplete()
    {
        var complete = CurWorldID > Worlds.Last || (CurWorldID == Worlds.Last && IsLastWorldFinished());
        if (complete)
            WorldLvUp();
        return complete;
    }

    /// <summary>Takes the scene back to the first factory, once the player has seen that the game is cleared.</summary>
    public void EnterResetWorld()
    {
        var first = RefDefaultWorld?.StartFactory ?? 1;
        Send.SendMsg(SendType.WorldChange, first);
        CurFactoryID = first;
    }

    static void WorldLvUp() => Send.SendMsg(SendType.TryResetWorld);

    bool HasNeighbour(bool isNext) => GetNextFactoryID(isNext) is >= 1 and var id && GetWorldID(id) <= Worlds.Last;

    bool IsInCurrentWorld(FactoryInfo factory) =>
        RefDefaultWorld is null || (factory.FactoryID >= GetStartFactory() && factory.FactoryID <= GetEndFactory());

    /// <summary>Each factory's last floor is open, and some floor is at the top level with all its prestige.</summary>
    bool IsLastWorldFinished()
    {
        var ids = Enumerable.Range(GetStartFactory(), Worlds.FactoryCount);
        return ids.Any(id => Find(id)?.Floors.Any(floor => floor.IsMax() && floor.IsPrestigeMax()) == true)
            && ids.All(IsFactoryInfoFinish);
    }

    bool IsFactoryInfoFinish(int factoryID)
    {
        if (Find(factoryID) is { } factory)
            return factory.IsFinished();
        // Not an error: a factory of a world first entered in this run is made only when the player gets to it.
        Log.Info("factoryInfo is null : " + factoryID);
        return false;
    }
}
