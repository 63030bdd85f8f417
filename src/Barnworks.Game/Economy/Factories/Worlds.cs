namespace Barnworks.Game;

/// <summary>How factories and worlds are numbered: factories from 1, three to a world; worlds from 100.</summary>
public static class Worlds
{
    public const int First = 100;
    public const int Last = 104;
    public const int FactoryCount = 3;

    /// <summary>The id of the last world's last factory.</summary>
    public const int LastFactory = (Last - First + 1) * FactoryCount;

    /// <summary>The id of the world table's first row.</summary>
    public static int Base => RefWorld.cacheMap.Values.FirstOrDefault()?.Index ?? First;

    /// <summary>How many worlds come before this factory's.</summary>
    public static int Before(int factoryID) => (factoryID - 1) / FactoryCount;

    /// <summary>Which of its world's factories this is, 1 to 3.</summary>
    public static int Slot(int factoryID) => (factoryID - 1) % FactoryCount + 1;
}
