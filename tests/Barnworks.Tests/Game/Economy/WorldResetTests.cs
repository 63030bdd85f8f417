/*
 * Checks when finishing the last world resets the game, what a reset clears and keeps, and how a
 * save with an impossible world is mended. The tests start from a late save and set off the reset
 * by finishing a floor, sending TryResetWorld, calling Reset or simply starting. They then read
 * the world, factories, floors and missions. Many end the game and look again, since the stored
 * state must agree with the one in memory and must not bring on a second reset.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class WorldResetTests
{
    static int Resets => ResetWorldMgr.Instance.ResetWorldLevel;

    // The save that a reset leaves agrees with itself: the world, the factory and the last world reached.
    static readonly string[] WorldKeys = ["CUR_WORLD_ID_KEY", "CURRENT_FACTORY_ID_KEY", "LAST_UNLOCK_WORLD_ID"];

    /// <summary>
    /// Picks out the log lines that report a repair to one of the world keys. A test that finds
    /// none shows that the reset left nothing for the next start to mend.
    /// </summary>
    static bool WorldMended(string line) =>
        WorldKeys.Any(key => line.StartsWith($"The saved {key}", StringComparison.Ordinal));

    [Theory]
    [InlineData(true, 1, false, 1), InlineData(true, 1, true, 1)]
    [InlineData(true, 0, false, 0), InlineData(false, 1, false, 0)]
    public void The_game_is_cleared_by_a_finished_floor_once_the_last_world_is_open_in_play_as_at_the_next_start(
        bool lastFloorOpen,
        int prestige,
        bool finishedFirst,
        int resets
    )
    {
        // Floor 1 stands one upgrade short of its end, with cash to spare. Finishing it counts
        // only with prestige 1 and with floor 10 open, and the two may come in either order.
        using var game = Start(Saves.LastWorld.Floor(1, level: 24, prestige, factory: 15).Cash(1e154));
        if (finishedFirst)
            Floor(1, 15).TryUpgrade();
        if (lastFloorOpen)
            Floor(10, 15).TryUnlock();
        if (!finishedFirst)
            Floor(1, 15).TryUpgrade();
        Assert.Equal(resets, Resets);
        game.Restart();
        // The restart makes the same test again, so an unchanged count shows that a reset is
        // neither lost nor repeated.
        Assert.Equal(resets, Resets);
        Assert.DoesNotContain(game.Logged, WorldMended);
    }

    [Theory, InlineData(3), InlineData(4), InlineData(15)]
    public void No_floor_mission_of_the_next_run_is_done_the_moment_it_is_drawn(int factory)
    {
        var rows = $"|1 ReachFloor 1 1 7 a Single Diamond|2 ReachFloor {factory} 4 7 b Single Diamond";
        // The old run has six floors open in the factory that the second mission asks about, more
        // than the 4 in its row. If the reset left them counted, that mission would be done as
        // soon as it was drawn.
        using var game = Start(Saves.NoTutorial.Floors(6, factory: factory), ("mission", MissionHeader + rows));
        Send.SendMsg(SendType.TryResetWorld);
        // Reaches the first mission's floor, so that CompleteMission can hand over to the second.
        Floor(1).TryUnlock();
        var slot = MissionMgr.Instance.CurMissionList[0];
        slot.CompleteMission();
        Assert.Equal(
            (2, 0, 0),
            (slot.MissionData?.RefMission.MissionId, slot.CurValue, MissionMgr.Instance.CompleteCount)
        );
    }

    [Fact]
    public void A_reset_clears_the_run_and_keeps_what_diamonds_bought_even_through_a_crash()
    {
        var save = Saves
            .LastWorld.Managers(2)
            .Research(1, 2)
            .Research(3, 1, factory: 0)
            .Uncollected(1e100)
            .Uncollected(1e100, 15);
        using var game = Start(save.With("AchievementState_1_1", 3).With("MissionState_1", 2));
        BoostMgr.Instance.AddBoost(1, use: true);
        Send.SendMsg(SendType.TryResetWorld);
        Check();
        // The first Check reads the state in memory. After the kill the same Check reads what the
        // reset itself had stored, as nothing else gets a chance to save.
        game.Kill();
        Assert.Equal(3, Factories.Factories.Count);
        Check();

        static void Check()
        {
            Assert.Equal((1, 0, 500), (Resets, Wallet.Gold, Wallet.Diamond));
            Assert.Equal(
                (1, 100, 0),
                (Factories.CurFactoryID, Factories.CurWorldID, Factories.FactorysPerSecondIncome)
            );
            // Both factories held uncollected coins, so the reset must reach beyond the factory
            // the player was in.
            foreach (var id in new[] { 1, 15 })
            {
                Assert.Equal((0, 0), (Factory(id).Coin, Factory(id).RM));
                Assert.All(Factory(id).Floors, floor => Assert.Equal((FloorState.Lock, 0), (floor.State, floor.Level)));
                Assert.All(FarmMgr.Instance.GetInfo(id)!.Upgrades, area => Assert.Equal(1, area.Lv));
                Assert.All(RawMaterialMgr.Instance.GetInfo(id)!.Upgrades, upgrade => Assert.Equal(0, upgrade.Lv));
            }
            Assert.Equal(0, AchievementMgr.Instance.GetProfit(1));
            var mission = MissionMgr.Instance.CurMissionList[0];
            Assert.Equal((1, 0), (mission.MissionData?.RefMission.MissionId, mission.CurValue));

            // Common research is gone, which puts the price factor back to 1. The epic research,
            // the managers, the running boost and the drones stay.
            Assert.Equal(1, UpgradeMgr.Instance.GetProfit(ProfitType.ProductPrice));
            Assert.Equal(0.5f, UpgradeMgr.Instance.GetProfit(ProfitType.BoostTime));
            Assert.Equal(0.5f, CEOMgr.Instance.GetTypeAddition(CEOSkillType.Profits));
            Assert.Equal((2, 3), (BoostMgr.Instance.TotalMul, ConstructionMgr.Instance.Info.DroneCount));
        }
    }

    [Fact]
    public void A_save_past_the_last_world_starts_with_a_reset()
    {
        // The last world is 104, and 105 stands for having passed it, so the start resets the
        // game. Numbers further out are only mended.
        using var game = Start(Saves.LastWorld.With("CUR_WORLD_ID_KEY", 105));
        Assert.Equal((1, 0, 100), (Resets, Wallet.Gold, Factories.CurWorldID));
        game.Restart();
        Assert.Equal((1, 100, 1), (Resets, Factories.CurWorldID, Factories.CurFactoryID));
        Assert.DoesNotContain(game.Logged, WorldMended);
    }

    // No play-through ever saved these, so the current factory says which world the player is in.
    [Theory]
    [InlineData(106, 15, 104, 15), InlineData(999, 15, 104, 15), InlineData(-1, 15, 104, 15)]
    [InlineData(106, 7, 102, 7), InlineData(106, 0, 100, 1)]
    public void A_world_out_of_range_is_mended_to_the_saves_own_and_clears_nothing(
        int world,
        int factory,
        int mendedWorld,
        int mendedFactory
    )
    {
        using var game = Start(Saves.LastWorld.With("CUR_WORLD_ID_KEY", world).With("CURRENT_FACTORY_ID_KEY", factory));
        // The factory decides the world: 15 lies in 104 and 7 in 102. Factory 0 does not exist, so
        // it becomes factory 1 first, which lies in world 100. The mended number must be in the
        // store as well.
        Assert.Equal(
            (mendedWorld, mendedFactory, mendedWorld),
            (Factories.CurWorldID, Factories.CurFactoryID, game.Store.GetInt("CUR_WORLD_ID_KEY"))
        );
        Assert.Equal((0, 1e153, false), (Resets, Wallet.Gold, game.IsOpen<GameClearWindow>()));
        Assert.Equal(9, Factory(15).GetHasUnlockCount());
        Assert.Equal(21, FarmMgr.Instance.GetInfo(15)!.Upgrades[0].Lv);
    }

    [Fact]
    public void A_reset_that_is_due_when_play_starts_comes_before_the_time_away_is_paid()
    {
        using var game = Start(Saves.LastWorld.Floor(10, level: 1, factory: 15));
        Assert.Equal(0, Resets);
        // Finished without the test that an upgrade makes, as by a version of the game that had not made it.
        Floor(1, 15).CheatMax();
        // Null until the message comes, so that an income of 0 can be told from a message that was
        // not sent.
        double? incomePaidFor = null;
        Send.RegisterMsg(SendType.OfflineTimeGain, _ => incomePaidFor = Factories.FactorysPerSecondIncome);
        game.Calendar.Pass(1000);
        // StartBattle has to reset before it sends OfflineTimeGain. The other way round, the 1000
        // seconds away would be paid at the old run's income, and the handler would see more than
        // 0.
        BattleMgr.Instance.StartBattle();
        Assert.Equal((1, 0), (Resets, incomePaidFor));
    }

    [Fact]
    public void The_missions_of_a_new_run_are_not_sized_by_the_income_of_the_old_one()
    {
        using var game = Start(Saves.LastWorld);
        ResetWorldMgr.Instance.Reset();
        // Targets drawn from the income of the last world would be far above 8, so the reset has
        // to clear the income before it draws missions.
        Assert.All(MissionMgr.Instance.CurMissionList, slot => Assert.InRange(slot.TargetValue, 0, 8));
    }

    [Fact]
    public void A_factory_entered_again_after_a_reset_still_earns_after_a_restart()
    {
        using var game = Start(Saves.NoTutorial.InFactory(15));
        ResetWorldMgr.Instance.Reset();
        Enter(4);
        Floor(1, 4).UpgradeSuccess();
        Enter(3);
        game.Restart();
        // Only the floor in factory 4 was raised, and the player has left it for factory 3. Each
        // factory multiplies by 1e10, so three steps past the first turn 15 into 15e30.
        AssertNear(15e30, Factories.FactorysPerSecondIncome);
    }
}
