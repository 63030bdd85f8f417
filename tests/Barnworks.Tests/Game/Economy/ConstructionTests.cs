/*
 * Checks the building of the fifth floor: its countdown, the goods delivered to it, world resets,
 * and the prices that depend on the test group. Start opens a game from a prepared save. TryUnlock
 * on floor 5 begins the building, AddNeedData shortens it, and TryUnlock again completes it once
 * no time is left.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class ConstructionTests
{
    static readonly Action<Store> TwoSites = Saves.NoTutorial.Floors(4).Floors(4, factory: 2).Cash(1e20);

    /// <summary>
    /// Looked up at each use, so that a test which kills or restarts the game does not hold on to
    /// an old manager.
    /// </summary>
    static ConstructionMgr Site => ConstructionMgr.Instance;

    [Fact]
    public void Delivering_all_that_is_needed_ends_the_countdown_exactly()
    {
        using var game = Start(TwoSites);
        var heard = Listen(SendType.CheckConstructionWork);
        Floor(5).TryUnlock();
        Assert.Single(heard);
        // One item takes 20 seconds off. The goods needed and the time have to run out together:
        // First would throw if the goods ended early, and the check for zero would fail if they
        // ended late.
        for (var left = BuildMinutes * 60; left > 0; left -= 20)
        {
            Assert.Equal(left, Floor(5).UnlockTime);
            Site.AddNeedData(Site.GetNeedInfo(1)!.GetResidueTarget().Keys.First(), 1);
        }
        Assert.Equal(0, Floor(5).UnlockTime);
        Assert.Empty(Site.GetNeedInfo(1)!.GetResidueTarget());
        Floor(5).TryUnlock();
        Assert.Null(Site.GetNeedInfo(1));
    }

    [Fact]
    public void Two_sites_keep_their_own_counts_through_a_crash()
    {
        using var game = Start(TwoSites);
        Floor(5).TryUnlock();
        Site.AddNeedData(ConstructionDemandType.Glass, 30);
        // AddNeedData names no factory, so the goods go to the one entered last.
        Enter(2);
        Floor(5, 2).TryUnlock();
        Site.AddNeedData(ConstructionDemandType.Iron, 3);
        game.Kill();

        Assert.Equal([30, 0, 0], Delivered(1));
        Assert.Equal([0, 3, 0], Delivered(2));
        // Both sites start at 2400 seconds: 30 items take off 600 and 3 items take off 60.
        Assert.Equal((1800, 2340), (Floor(5).UnlockTime, Floor(5, 2).UnlockTime));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_world_reset_ends_the_building_and_the_next_starts_with_nothing_delivered(bool restart)
    {
        using var game = Start(TwoSites);
        Floor(5).TryUnlock();
        Site.AddNeedData(ConstructionDemandType.Pipe, 30);
        ResetWorldMgr.Instance.Reset();
        Assert.Null(Site.GetNeedInfo(1));
        if (restart)
            game.Restart();
        // The next building is paid for from gold set after the reset. The 30 pipes from before
        // must not count towards it.
        Wallet.Gold = 1e20;
        Floor(5).TryUnlock();
        Assert.Equal([0, 0, 0], Delivered(1));
    }

    [Fact]
    public void Counts_left_in_the_save_do_not_go_to_a_new_site()
    {
        // The save holds 40 glass for factory 1 though nothing is being built there, and the new
        // site must start from zero all the same.
        using var game = Start(TwoSites.With("ConstructionNeed_Glass_Count_1", 40));
        Floor(5).TryUnlock();
        Assert.Equal([0, 0, 0], Delivered(1));
    }

    [Fact]
    public void The_site_opens_with_the_fourth_floor_and_outlasts_a_reset()
    {
        using var game = Start(TwoSites.Floor(4, level: 0));
        Assert.False(Site.IsFeatureOpen());
        Floor(4).TryUnlock();
        Assert.True(Site.IsFeatureOpen());
        ResetWorldMgr.Instance.Reset();
        Assert.True(Site.IsFeatureOpen());
    }

    [Theory, InlineData(1, 300, 150), InlineData(2, 150, 75), InlineData(3, 600, 300)]
    public void The_group_scales_what_drones_cost(int group, int drone, int power)
    {
        using var game = Start(Saves.NoTutorial.With("ABGroupID", group).Drones(3, level: 3).Diamonds(1000));
        var fleet = Site.Info;
        fleet.GetConstructionUpgradeInfo(ConstructionUpgradeType.Power)!.Upgrade(isFree: false);
        Assert.Equal((drone, 1000 - power), (fleet.GetDroneUnlockCost(), Wallet.Diamond));
        // These figures are the same in the three cases, so the group may change prices but not
        // what the drones can do.
        Assert.Equal((4, 9, 50), (fleet.GetDronePower(), fleet.GetDroneSpeed(), fleet.GetDroneCoolDownTime()));
    }

    [Fact]
    public void The_group_is_drawn_once_and_tags_the_build()
    {
        // A saved 0 stands for no group yet, so the game has to draw one from 1 to 3 and store it.
        using var game = Start(Saves.NoTutorial.With("ABGroupID", 0));
        var group = ABTestMgr.Instance.ABGroupID;
        Assert.InRange(group, 1, 3);
        Assert.Equal(group, game.Store.GetInt("ABGroupID"));
        Assert.Equal($"{game.Stage.Platform.Version}0{group}", game.Services.Build);
    }

    /// <summary>
    /// The counts come in the order of the site's data, with glass first and iron second.
    /// </summary>
    static IEnumerable<int> Delivered(int factory) => Site.GetNeedInfo(factory)!.Data.Select(data => data.Count);
}
