/*
 * Sets up the small game in which the economy tests run and gives them short names for what they
 * read. Start lays the tables below over the real resources, applies the save and has Begin build
 * the managers without the visible scene. From then on Driver passes each frame and each change of
 * focus to them, in place of Launch. Factory, Floor, Enter and Listen work on the manager
 * singletons, so they need a started game.
 */
namespace Barnworks.Tests;

/// <summary>
/// The game's rules without its scene, so no truck brings raw material, and on small tables of round numbers, so
/// tuning the real ones breaks no test.
/// </summary>
static class Rules
{
    /// <summary>The fifth floor of every factory takes this long to build; no other takes any time.</summary>
    public const int BuildMinutes = 40;

    // Rows end in "|"; cells are parted by spaces, and the header comes first.
    static readonly Dictionary<string, string> Tables = new()
    {
        ["floor"] = FloorTable(position => position == 5 ? BuildMinutes : 0),
        ["product"] = "Lv Speed|1 1|2 2",
        ["units"] = "UnitsID Part|0 K|1 M|2 B",
        ["world"] = "Index WorldID MapName StartFactory EndFactory|100 100 a 1 3|104 104 e 13 15",
        ["ceoskill"] =
            "Index CEOSkillType Add Desc|1 Profits 0.25 a|2 AwayTime 30 b|3 UpgradePrice1 -0.125 c|4 AwayProfit 1 d",
        ["ceo"] =
            "Index Skills Probability Cost Name Icon Desc BuildingID BuildingName"
            + "|1 1 0 5 a a a 1 a|2 1,3 1 5 b b b 2 b|3 2,4 0 5 c c c 3 c",
        ["boost"] = "Index BoostType Multiple Time IconStr|1 Boost_x2 2 100 a|2 Boost_x5 5 250 b",
        ["upgrade"] =
            "Index UpgradeType ProfitType BaseCost Profit Max GrindRate WorldID Name Icon Desc"
            + "|1 Common ProductPrice 10 0.5 2 1 100 a a a|2 Common ResearchCost 10 0.15 5 0 100 b b b"
            + "|3 Epic BoostTime 10 0.5 5 4 100 c c c|4 Common Revenue 10 0.05 5 1 100 d d d"
            + "|5 Common GoldProduct 10 0.5 5 1 100 e e e",
        ["rmupgrade"] =
            "Index RMUpgradeType StartLv MaxLv BaseCost GrindRate WorldID Profit Icon Title Desc"
            + "|1 Cow 0 24 100 3 100 0 a a a|2 TransportCount 0 5 100 3 100 0 b b b|3 TransportCapacity 0 5 100 3 100 0 c c c",
        ["farm"] = "Index FarmUpgradeType WorldID Icon Title|1 House 100 a a|2 Lawn 100 b b|3 Shower 100 c c",
        ["construction"] =
            "Index ConstructionUpgradeType MaxLv WorldID Icon Title Desc|1 Power 5 100 a a a|2 Speed 5 100 b b b|3 CoolDown 5 100 c c c",
        ["mission"] = MissionHeader + "|1 ReachFloor 1 2 7 a Single Diamond|2 ReachFloor 1 3 8 b Single Diamond",
        ["achievement"] =
            "Index ProductID Condition Difficulty Profit WorldID AchievementType Desc|1 0 5 1.5 2 100 Product a|2 2 100 1 3 100 Product b",
        ["spin"] = "Index RewardType Value Probability|1 Coin 60 3|2 Item 1 0|3 Diamond 5 1",
        ["shop"] =
            "ItemId UnLockType ItemType Param Value Desc|1 Diamond TimeWarp 20 3600 1h|2 Diamond Boost 10 1 100s",
        ["tipgift"] = "Index TipGiftType Desc|1 Cash a|2 GoldProduct b",
        ["tipguide"] =
            "Index TipGuideType Time IconStr Desc TipGuildShowType|1 Shop 10 a a 0|2 Spin 10 b b 0|3 Farm 10 c c 0",
    };

    /// <summary>
    /// Shared so that a test with its own missions needs to write only the rows.
    /// </summary>
    public const string MissionHeader =
        "MissionId MissionType FactorId Condition RewardValue Desc MissionMethod RewardType";

    public static CurrencyMgr Wallet => CurrencyMgr.Instance;
    public static FactoryMgr Factories => FactoryMgr.Instance;

    /// <summary>
    /// Tables given by a test replace those of the same name here, because UnionBy keeps the first
    /// of two equal names. A table named in neither comes from the real resources.
    /// </summary>
    public static Play Start(Action<Store>? save = null, params (string Name, string Rows)[] tables)
    {
        // Each text gets its name as the first line, with the header after it. Spaces become tabs,
        // so no cell may contain a space.
        var resources = new Resources(fallback: Catalogue.Resources);
        foreach (
            var (name, rows) in tables.UnionBy(Tables.Select(pair => (pair.Key, pair.Value)), table => table.Item1)
        )
            resources.Add(
                $"refdata/{name}",
                () => new TextAsset(name, $"{name}|{rows}".Replace('|', '\n').Replace(' ', '\t'))
            );
        return Start(resources, save);
    }

    // An eighth of a second adds up without rounding.
    public static Play Start(Resources resources, Action<Store>? save) =>
        new(resources, Saves.NoTutorial + save, Begin) { FrameTime = 0.125f };

    /// <summary>
    /// Numbers ten floors in each of three factories without gaps: factory 3, position 5 is 3 * 10
    /// - 10 + 5 = 25. The function gives the building time in minutes for a position, the same in
    /// each factory.
    /// </summary>
    public static string FloorTable(Func<int, int> minutesAt) =>
        "FloorID Factory GrindRate UnlockTime ProductID FactoryType ProductType TipModel"
        + string.Concat(
            from factory in Enumerable.Range(1, 3)
            from position in Enumerable.Range(1, 10)
            let grindRate = position == 1 ? 1 : 2
            select $"|{factory * 10 - 10 + position} {factory} {grindRate} {minutesAt(position)} {position} Cow Milk 0"
        );

    /// <summary>
    /// The id must exist, since the result is taken as not null.
    /// </summary>
    public static FactoryInfo Factory(int id = 1) => Factories.GetFacotryInfoFromID(id)!;

    /// <summary>
    /// Positions count from 1 and the array from 0.
    /// </summary>
    public static FloorInfo Floor(int position, int factory = 1) => Factory(factory).Floors[position - 1];

    /// <summary>Changes factory as the scene does.</summary>
    public static void Enter(int factory)
    {
        // Both ids are set, because the managers keep the current world apart from the current
        // factory.
        Factories.CurFactoryID = Factory(factory).FactoryID;
        Factories.CurWorldID = Factories.GetWorldID(factory);
    }

    /// <summary>From now on notes these messages, as their name followed by their values.</summary>
    public static List<string> Listen(params SendType[] types)
    {
        List<string> heard = [];
        // One list takes all the types, so it also shows the order in which different messages
        // came. A message without values is noted as its bare name.
        foreach (var type in types)
            Send.RegisterMsg(type, args => heard.Add(string.Join(' ', args.Prepend(type))));
        return heard;
    }

    /// <summary>Equal to six digits, which is all that a single-precision step leaves.</summary>
    public static void AssertNear(double expected, double actual) =>
        Assert.Equal(expected, actual, Math.Abs(expected) * 1e-6);

    static void Begin()
    {
        StartupScene.Build();
        // Without its node Launch no longer runs by itself, and Driver alone moves the managers
        // on. Otherwise they could be updated twice a frame.
        Launch.Instance.Node.Destroy();
        Stage.Current.Root.With(new Node("Rules").With(new Driver()));
        ABTestMgr.Instance.Init();
        // The tables are loaded before the managers are set up, as their lists are built from the
        // rows, and the battle starts last.
        RefDataMgr.Instance.LoadAll();
        Launch.InitManagers();
        BattleMgr.Instance.StartBattle();
    }

    sealed class Driver : Component, IUpdate, IFocusListener
    {
        public void Update()
        {
            // The clock moves first, so the managers work with the time of this frame.
            TimeMgr.Instance.Update();
            Launch.UpdateManagers();
        }

        public void OnFocus(bool focus)
        {
            // The save is asked for after OnPause, so that it can include what OnPause changed.
            OfflineMgr.Instance.OnPause(!focus);
            if (!focus)
                Send.SendMsg(SendType.SaveGame);
        }

        /// <summary>
        /// Quitting in order counts as losing focus and therefore saves.
        /// </summary>
        public void OnQuit() => OnFocus(false);
    }
}
