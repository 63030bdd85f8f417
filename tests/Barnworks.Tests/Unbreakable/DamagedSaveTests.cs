/*
 * Plants wrong or oddly typed values in a save, starts a game on it and checks what the game makes
 * of them. Put writes a value by its C# type, and Read fetches it back by the type of the expected
 * one. The first test also buys from Offers and runs a CheckUp, so that the mended value is put to
 * real use, then restarts to see that the mending lasts. The tests of the factory and world keys
 * cover values that must also agree with each other.
 */
namespace Barnworks.Tests;

public class DamagedSaveTests
{
    static CurrencyMgr Wallet => CurrencyMgr.Instance;

    /// <summary>
    /// Each row holds a key, the value planted and the value expected after the start. Mending does
    /// not always mean the nearest limit: a floor level of 30 comes down to 25, but factory 99
    /// becomes 1. The type of the last column also picks how the key is read, so "0" is compared as
    /// a string and 128f as a float.
    /// </summary>
    [Theory]
    [InlineData("CURRENT_FACTORY_ID_KEY", 0, 1)]
    [InlineData("CURRENT_FACTORY_ID_KEY", 99, 1)]
    [InlineData("CUR_WORLD_ID_KEY", 7, 100)]
    [InlineData("LAST_UNLOCK_WORLD_ID", 105, 104)]
    [InlineData("CurTutorialID", 12, 8)]
    [InlineData("FLOOR_LEVEL_1_1", -3, 0)]
    [InlineData("FLOOR_LEVEL_2_1", 30, 25)]
    [InlineData("FLOOR_PRESTIGE_LEVEL_2_1", 5, 2)]
    [InlineData("FLOOR_UNLOCK_TIME_7_1", 99999, 120)]
    [InlineData("CEOLv_2", 40, 5)]
    [InlineData("HireCEOCount", -5, 0)]
    [InlineData("1_1_UpgradeLv", -2, 0)]
    [InlineData("RawMaterial_1_Upgrade_2_Lv", 50, 6)]
    [InlineData("Construction_Upgrade_0_Lv", 0, 1)]
    [InlineData("Diamond", "-500", "0")]
    [InlineData("Factory_FACTORY_RM1", 1e9f, 128f)]
    public void A_value_out_of_its_range_is_mended_and_the_game_plays_on(string key, object damaged, object mended)
    {
        // Adding delegates runs them in order, so Put comes after the rest of the save is written
        // and overwrites its value.
        using var game = Play.From(Saves.Middle + (store => Put(store, key, damaged)));
        // Read before any play, since the purchases and the check-up below can change the very
        // same value, such as a level or the diamonds.
        var read = Read(game.Store, key, mended);

        Assert.InRange(ResetWorldMgr.Instance.LastUnlockWorldID, Worlds.First, Worlds.Last);
        Assert.All(FactoryMgr.Instance.Factories, factory => Assert.InRange(factory.FactoryID, 1, 15));
        // One purchase can make another possible, as a floor must be open before it is upgraded,
        // so the offers are gone through more than once.
        for (var round = 0; round < 3; round++)
            BuyWhatCanBeBought();
        new CheckUp(game).Run();
        Assert.True(game.In<MainWindow>("Root/Bottom/btnShop").ActiveInScene);
        Assert.Single(game.Logged, line => line.StartsWith($"The saved {key} is not", StringComparison.Ordinal));
        // Exactly the planted key may be listed: a second one would mean that the damage spread,
        // or that a good value was taken for a bad one.
        Assert.Equal([key], game.Store.DamagedValues);
        Assert.Equal(mended, read);

        // With the log emptied, a complaint after the restart can only come from the second start,
        // and would mean that the mended value was not kept.
        game.Logged.Clear();
        game.Restart();
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("The saved", StringComparison.Ordinal));
    }

    // Either way the player would be in a factory of another world than the saved one, or one never reached.
    [Theory, InlineData(0), InlineData(99)]
    public void A_damaged_current_factory_is_mended_to_the_first_of_the_saved_world(int damaged)
    {
        // Both 0 and 99 lie outside the factories 1 to 15, so only the saved world can decide. For
        // world 104 that gives factory 13, not the 1 that the same key is mended to in the test
        // above.
        using var game = Play.From(Saves.LastWorld.With("CURRENT_FACTORY_ID_KEY", damaged));

        Assert.Equal((13, 104), (FactoryMgr.Instance.CurFactoryID, FactoryMgr.Instance.CurWorldID));
        Assert.Equal(13, game.Store.GetInt("CURRENT_FACTORY_ID_KEY"));
        Assert.Single(
            game.Logged,
            line => line.StartsWith("The saved CURRENT_FACTORY_ID_KEY is not", StringComparison.Ordinal)
        );
    }

    /// <summary>Half-way through the second world: the first three factories built, and the fourth on screen.</summary>
    static readonly Action<Store> SecondWorld = Enumerable
        .Range(1, 3)
        .Aggregate(
            Saves.NoTutorial,
            (save, id) => save.Floors(10, level: 12, factory: id).Farm(21, id).Chain(18, 5, 8, id).Stock(30, id)
        )
        .Floors(3, level: 5, factory: 4)
        .Farm(5, 4)
        .Chain(cows: 6, trucks: 2, capacity: 2, factory: 4)
        .Stock(30, 4)
        .With("CURRENT_FACTORY_ID_KEY", 4)
        .Cash(1e12);

    // Whatever the world reads as, the save says that the player is in factory 4, which only world 101 holds. A
    // fraction must not round into the finish; a world not reached, or before the factory's, would leave it idle.
    [Theory]
    [InlineData(104.6f), InlineData(105.4f), InlineData("1,05"), InlineData("lots"), InlineData(1e10f)]
    [InlineData(100), InlineData(104), InlineData(105), InlineData(null)]
    public void A_world_that_does_not_agree_with_the_save_is_mended_to_the_world_of_its_factory_which_earns(
        object? world
    )
    {
        // Null leaves the key as SecondWorld has it, without planting anything, so that row must
        // not be reported as damage.
        var save = world is null ? SecondWorld : SecondWorld + (store => Put(store, "CUR_WORLD_ID_KEY", world));
        using var game = Play.From(save);
        var factories = FactoryMgr.Instance;
        var (shown, first) = (FactoryScene.Shown.FactoryInfo!, factories.GetFacotryInfoFromID(1)!);
        // Factory 1 is the control: it is built and stocked too, but its coin must stay the same
        // over the 20 seconds in which that of factory 4 rises.
        var (earned, earnedOutOfSight) = (shown.Coin, first.Coin);
        game.Wait(20);

        // The 101 given to GetInt is a fallback, so this also holds for a save in which the key is
        // absent.
        Assert.Equal(
            (101, 4, 4, 101),
            (factories.CurWorldID, factories.CurFactoryID, shown.FactoryID, game.Store.GetInt("CUR_WORLD_ID_KEY", 101))
        );
        // A world read as the finish would show here. Cash still at exactly 1e12 also shows that
        // nothing was collected or spent meanwhile.
        Assert.Equal(
            (0, 1e12, false),
            (ResetWorldMgr.Instance.ResetWorldLevel, Wallet.Gold, game.IsOpen<GameClearWindow>())
        );
        Assert.True(shown.Coin > earned, "The factory on screen earns nothing");
        Assert.Equal(earnedOutOfSight, first.Coin);
        // Worlds 100 and 104 count as damage although they lie in the range, because factory 4
        // belongs to neither.
        Assert.Equal(world is null or 101 ? [] : ["CUR_WORLD_ID_KEY"], game.Store.DamagedValues);
        game.Restart();
        Assert.Equal((101, 4), (factories.CurWorldID, factories.CurFactoryID));
    }

    // Collection goes by the world as production does. Taken at its word, a world other than the factory's own would
    // leave the cash on screen out of auto-collect while its countdown ran, and in the save over a restart.
    [Theory, InlineData(101), InlineData(104)]
    public void Auto_collect_empties_the_factory_on_screen_whatever_world_the_save_reads_as(int world)
    {
        const string Cash = "Factory_FACTORY_COIN_KEY2";
        var save =
            Saves.OneFloor.Floors(1, factory: 2).InFactory(2).With("CUR_WORLD_ID_KEY", world).Uncollected(3e11, 2)
            + (store => store.Set("AUTO_COLLECT_LEFT", 300f));
        using var game = Play.From(save);
        var (factories, left) = (FactoryMgr.Instance, FactoryMgr.Instance.GetCollectTime());
        game.Wait(1.5);

        Assert.True(factories.GetCollectTime() < left, "The countdown stands still");
        // Both the live amount and the stored one must be empty, since cash left in the store
        // alone would come back on a restart.
        Assert.Equal((0, "0"), (factories.GetCurrentFactory()!.Coin, game.Store.GetString(Cash)));
    }

    /// <summary>
    /// Both forms stand for a whole number, so they read as 16 with no entry among the damaged
    /// values, unlike a fraction such as 104.6 for the world.
    /// </summary>
    [Theory, InlineData(16f), InlineData("16")]
    public void A_level_stored_as_another_kind_shows_as_the_level_it_is_and_is_not_damage(object stored)
    {
        using var game = Play.From(Saves.OneFloor + (store => Put(store, "FLOOR_LEVEL_1_1", stored)));

        Assert.Equal("Lv 16", FactoryScene.OnFloor(1, "UpgradeUI/" + UpgradePanel.Paths.TxtLevel).Need<Label>().Text);
        Assert.Equal(16, game.Store.GetInt("FLOOR_LEVEL_1_1"));
        Assert.Empty(game.Store.DamagedValues);
    }

    // No purchase may give the player anything back.
    static void BuyWhatCanBeBought()
    {
        // The offers are produced lazily: each price is worked out after the purchases before it,
        // so it is the one in force when buy runs.
        foreach (var (what, price, buy) in Offers())
        {
            Assert.True(price >= 0, $"{what} costs {price}");
            var (cash, diamonds) = (Wallet.Gold, Wallet.Diamond);
            buy();
            Assert.True(Wallet.Gold <= cash && Wallet.Diamond <= diamonds, $"{what} paid the player");
        }
    }

    /// <summary>
    /// Floors, hires and training are offered with their own methods, called whether or not the
    /// player can pay. The upgrade lines go through Paid, which asks CanUpgrade first.
    /// </summary>
    static IEnumerable<(string What, double Price, Action Buy)> Offers()
    {
        var factory = FactoryMgr.Instance.GetCurrentFactory()!;
        foreach (var floor in factory.Floors)
        {
            yield return ($"Opening floor {floor.GetFloorID()}", floor.GetUnlockCost(), () => floor.TryUnlock());
            yield return ($"Upgrading floor {floor.GetFloorID()}", floor.GetUpgradeCost(), () => floor.TryUpgrade());
        }
        var managers = CEOMgr.Instance;
        yield return ("A hire", managers.GetHireCost(), () => managers.RandomHire(fix: false));
        // Managers at level 0 or already at their maximum have no training to offer.
        foreach (var ceo in managers.InfoList.Where(ceo => ceo.Lv > 0 && !ceo.IsMax()))
            yield return ($"Training {ceo.GetName()}", ceo.GetCost(), () => ceo.Upgrade(free: false));
        foreach (var line in UpgradeMgr.Instance.GetTypeList(UpgradeType.Common))
            yield return ($"Research {line.RefUpgrade.Index}", line.GetCost(), Paid(line.CanUpgrade, line.Upgrade));
        foreach (var area in FarmMgr.Instance.GetInfo(factory.FactoryID)!.Upgrades)
            yield return (
                $"The farm's {area.RefUpgrade.UpgradeType}",
                area.GetCost(),
                Paid(area.CanUpgrade, area.Upgrade)
            );
        foreach (var chain in RawMaterialMgr.Instance.GetCurInfo()!.Upgrades)
            yield return (
                $"The chain's {chain.RefUpgrade.UpgradeType}",
                chain.GetCost(),
                Paid(chain.CanUpgrade, chain.Upgrade)
            );
        foreach (var drones in ConstructionMgr.Instance.Info.Upgrades)
            yield return (
                $"The drones' {drones.RefUpgrade.UpgradeType}",
                drones.GetCost(),
                Paid(drones.CanUpgrade, drones.Upgrade)
            );

        // The check is made when the action is run, not when the offer is yielded, so it sees the
        // wallet as it is then.
        static Action Paid(Func<bool> affordable, Action<bool> upgrade) =>
            () =>
            {
                if (affordable())
                    upgrade(false);
            };
    }

    /// <summary>Stores an int, a float or a string, by what it is.</summary>
    internal static void Put(Store store, string key, object value)
    {
        // The boxed type decides, not the look of the value: 16f is stored as a float and "16" as
        // a string. Any other type, such as a double, fails the cast.
        switch (value)
        {
            case int whole:
                store.Set(key, whole);
                break;
            case float real:
                store.Set(key, real);
                break;
            default:
                store.Set(key, (string)value);
                break;
        }
    }

    /// <summary>
    /// Only the type of like matters here. A missing number reads as -12345, which no row expects,
    /// so it fails the comparison instead of passing for a 0.
    /// </summary>
    static object Read(Store store, string key, object like) =>
        like switch
        {
            int => store.GetInt(key, -12345),
            float => store.GetFloat(key, -12345),
            _ => store.GetString(key),
        };
}
