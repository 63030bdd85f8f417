using System.Globalization;

namespace Barnworks.Playing;

/// <summary>
/// Ready-made saves for <see cref="Play.From"/>. They build on one another, and a later entry wins:
/// <c>Saves.OneFloor.Cash(5000).Floors(4, level: 10)</c>.
/// </summary>
public static class Saves
{
    const int MaxLevel = FactoryInfo.MAX_FLOOR_LEVEL;
    const int FloorCount = FactoryInfo.MAX_FLOOR_COUNT;
    const int LastFactory = 15;

    /// <summary>A new player, but in the A/B group that pays plain prices for drones.</summary>
    public static Action<Store> New { get; } = store => store.Set("ABGroupID", 1);

    /// <summary>Nothing bought and nothing running, with every gate of the tutorial open.</summary>
    public static Action<Store> NoTutorial { get; } = New.Tutorial(TutorialMgr.Finished);

    /// <summary>Just after the tutorial: farm, chain and first floor at level 1, and raw material in stock.</summary>
    public static Action<Store> OneFloor { get; } = NoTutorial.Farm(1).Chain(1, 1, 1).Stock(30).Floors(1);

    /// <summary>Six floors of the first factory, with two managers, a second drone and something to spend.</summary>
    public static Action<Store> Middle { get; } =
        OneFloor
            .Floors(6, level: 8)
            .Floors(3, level: 16)
            .Farm(11)
            .Chain(cows: 10, trucks: 3, capacity: 5)
            .Managers(2, level: 2)
            .Drones(2)
            .Cash(5e7)
            .Diamonds(120);

    /// <summary>In the last factory, with only its last floor left to open, and cash for it.</summary>
    public static Action<Store> LastWorld { get; } =
        Enumerable
            .Range(1, LastFactory)
            .Aggregate(
                NoTutorial,
                (save, id) =>
                    save.Floors(id == LastFactory ? FloorCount - 1 : FloorCount, level: 12, factory: id)
                        .Farm(21, id)
                        .Chain(cows: 18, trucks: 5, capacity: 8, id)
                        .Stock(30, id)
            )
            .InFactory(LastFactory)
            .Managers(6, level: 3)
            .Drones(3, level: 3)
            .Cash(1e153)
            .Diamonds(500);

    /// <summary>The busiest view: floors, farm, chain and managers of the first factory as high as they go.</summary>
    public static Action<Store> Maxed { get; } =
        NoTutorial.MaxedFactory(1).Managers(10, level: 5).Drones(4, level: 5).Cash(1e15).Diamonds(5000);

    extension(Action<Store> save)
    {
        public Action<Store> With(string key, int value) => save + (store => store.Set(key, value));

        public Action<Store> With(string key, string text) => save + (store => store.Set(key, text));

        public Action<Store> Cash(double amount) => save.With("Gold", Money(amount));

        public Action<Store> Diamonds(double amount) => save.With("Diamond", Money(amount));

        public Action<Store> Tutorial(int step) => save.With("CurTutorialID", step);

        /// <summary>Makes a factory the current one, and unlocks the worlds up to its own.</summary>
        public Action<Store> InFactory(int factory) =>
            save.With("CURRENT_FACTORY_ID_KEY", factory).With("CUR_WORLD_ID_KEY", WorldOf(factory)).Reaching(factory);

        /// <summary>Opens a factory's lowest floors, and counts them for the missions.</summary>
        public Action<Store> Floors(int count, int level = 1, int factory = 1) =>
            Enumerable
                .Range(1, count)
                .Aggregate(save, (built, position) => built.Floor(position, level, factory: factory));

        public Action<Store> Floor(int position, int level, int prestige = 0, int factory = 1) =>
            save.With(FloorKey("FLOOR_LEVEL", position, factory), level)
                .With(FloorKey("FLOOR_PRESTIGE_LEVEL", position, factory), prestige)
                .Reaching(factory)
                .CountedUpTo("UnlockFactory", factory)
                .CountedUpTo($"ReachFloor_{factory}", position)
                .CountedUpTo("ReachFloorAny", DataID(position, factory));

        /// <summary>A floor that is paid for and has so many seconds of building left.</summary>
        public Action<Store> Building(int position, int seconds, int factory = 1) =>
            save.With(FloorKey("FLOOR_UNLOCK_TIME", position, factory), seconds).Reaching(factory);

        public Action<Store> Stock(float cans, int factory = 1) =>
            save + (store => store.Set($"Factory_FACTORY_RM{factory}", cans));

        public Action<Store> Uncollected(double cash, int factory = 1) =>
            save.With($"Factory_FACTORY_COIN_KEY{factory}", Money(cash));

        /// <summary>House, lawn and shower.</summary>
        public Action<Store> Farm(int level, int factory = 1) =>
            save.Each(0, 3, type => $"Farm_{factory}_Upgrade_{type}_Lv", level);

        public Action<Store> Chain(int cows, int trucks, int capacity, int factory = 1) =>
            save.With($"RawMaterial_{factory}_Upgrade_1_Lv", cows)
                .With($"RawMaterial_{factory}_Upgrade_2_Lv", trucks)
                .With($"RawMaterial_{factory}_Upgrade_3_Lv", capacity);

        /// <summary>The first managers of the table.</summary>
        public Action<Store> Managers(int count, int level = 1) =>
            save.With("HireCEOCount", count).Each(1, count, index => $"CEOLv_{index}", level);

        /// <param name="level">Of all three upgrades.</param>
        public Action<Store> Drones(int count, int level = 1) =>
            save.With("Construction_DroneCount", count).Each(0, 3, type => $"Construction_Upgrade_{type}_Lv", level);

        /// <param name="factory">0 for epic research.</param>
        public Action<Store> Research(int index, int level, int factory = 1) =>
            save.With($"{index}_{factory}_UpgradeLv", level);

        /// <summary>The first achievement is claimed, the second can be, and the third is under way.</summary>
        public Action<Store> Achieving(int factory = 1) =>
            save.With($"AchievementState_1_{factory}", (int)AchievementState.Complete)
                .With($"AchievementCurValue_1_{factory}", 600 + 60 * (factory - 1))
                .With($"AchievementCurValue_2_{factory}", 2500 + 250 * (factory - 1))
                .With($"AchievementCurValue_3_{factory}", 4321);

        public Action<Store> MaxedFactory(int factory) =>
            Enumerable
                .Range(1, FloorCount)
                .Aggregate(save, (built, position) => built.Floor(position, MaxLevel, prestige: position, factory))
                .Farm(MaxLevel, factory)
                .Chain(cows: 24, trucks: 6, capacity: 10, factory)
                .Stock(FactoryInfo.MaxRM, factory);

        Action<Store> Each(int first, int count, Func<int, string> key, int value) =>
            Enumerable.Range(first, count).Aggregate(save, (built, i) => built.With(key(i), value));

        Action<Store> Reaching(int factory) =>
            save
            + (
                store =>
                    store.Set("LAST_UNLOCK_WORLD_ID", Math.Max(store.GetInt("LAST_UNLOCK_WORLD_ID"), WorldOf(factory)))
            );

        Action<Store> CountedUpTo(string counter, int value) =>
            save
            + (
                store =>
                    store.Set(
                        counter,
                        $"{Math.Max(int.Parse(store.GetString(counter, "0"), CultureInfo.InvariantCulture), value)}"
                    )
            );
    }

    static int WorldOf(int factory) => Worlds.First + Worlds.Before(factory);

    static int DataID(int position, int factory) => (factory - 1) * FloorCount + position;

    static string FloorKey(string name, int position, int factory) => $"{name}_{DataID(position, factory)}_{factory}";

    static string Money(double amount) => LocalSave.MoneyText(amount);
}
