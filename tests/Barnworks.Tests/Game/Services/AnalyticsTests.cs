/*
 * Checks which analytics events and game messages follow from opening a floor or buying an
 * upgrade, and in what order. Each test starts a game from a save, clears what the start itself
 * put into game.Services.Heard, acts, and compares the whole list, so an extra event fails the
 * test just as a missing one does.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class AnalyticsTests
{
    const string Opened = "UnlockFloorSuccess|ShowNewFloor|ReachFloorAny|ReachFloor";

    [Theory]
    [InlineData(
        1,
        0,
        "UnlockFloorSuccess|UnlockFactory|FactoryUnlock:1|ShowNewFloor|ReachFloorAny|ReachFloor|production:1"
    )]
    [InlineData(2, 1, Opened + "|production:2")]
    [InlineData(1, 1, "")]
    public void Only_a_floor_that_opens_is_reported_and_a_first_floor_also_opens_its_factory(
        int position,
        int floorsOpen,
        string reported
    )
    {
        using var game = Start(Saves.NoTutorial.Floors(floorsOpen));
        // The messages go in among the events, so that the order of the two shows.
        var heard = game.Services.Heard;
        Send.RegisterMsg(SendType.UnlockFloorSuccess, _ => heard.Add("UnlockFloorSuccess"));
        Send.RegisterMsg(SendType.ShowNewFloor, _ => heard.Add("ShowNewFloor"));
        Send.RegisterMsg(SendType.MissionValueAdd, args => heard.Add($"{args[0]}"));
        heard.Clear();

        Floor(position).UpgradeSuccess();

        // A floor that opens adds one more event at the end. For position 1 with one floor open
        // already, the list must stay empty, without even that.
        var attribution = reported.Length > 0 ? "|level_Total_Count" : "";
        Assert.Equal(reported + attribution, string.Join('|', heard));
    }

    [Fact]
    public void Upgrades_report_their_factory_and_new_level_and_a_farm_area_by_its_name()
    {
        using var game = Start(Saves.NoTutorial.Floors(10, level: 25).Farm(1));
        game.Services.Heard.Clear();

        Floor(10).PrestigeUpgrade();
        FarmMgr.Instance.GetInfo(1)!.GetFarmUpgradeInfo(FarmUpgradeType.Shower)!.Upgrade(isFree: true);
        foreach (var upgrade in RawMaterialMgr.Instance.GetInfo(1)!.Upgrades)
            upgrade.Upgrade(isFree: true);

        // The last number is the level reached: one upgrade takes the shower from 1 to 2, but the
        // cow and truck upgrades from 0 to 1.
        Assert.Equal(
            ["PrestigeUp:9:1", "FarmUpgrade:1:Shower:2", "RMCowUnlock:1:1", "RMTruckUnlock:1:1", "RMTruckCapacity:1:1"],
            game.Services.Heard
        );
    }
}
