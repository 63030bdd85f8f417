namespace Barnworks.Tests;

/// <summary>Farm, dairy and trucks together. They are the only source of raw material, so they must never stop.</summary>
public class SupplyChainTests
{
    [Fact]
    public void A_busy_dairy_delivers_nearly_as_much_in_long_frames_as_in_short_ones()
    {
        Assert.InRange(CansAt(Stage.LongestFrame) / CansAt(1f / 30), 0.8, 1.2);

        static double CansAt(float frameTime)
        {
            using var dairy = WatchedDairy.WithFarm(Saves.NoTutorial.Farm(25).Chain(24, 6, 10));
            dairy.Game.FrameTime = frameTime;
            dairy.Run(60);
            return dairy.Run(120);
        }
    }

    [Theory, InlineData(1, 1, 1, 1), InlineData(13, 5, 3, 5), InlineData(25, 24, 6, 10)]
    public void Deliveries_go_on_for_an_hour_through_boosts_upgrades_and_switches(
        int farm,
        int cows,
        int trucks,
        int capacity
    )
    {
        const int Rounds = 30;
        var save = Saves.NoTutorial.Farm(farm).Chain(cows, trucks, capacity);
        using var dairy = WatchedDairy.WithFarm(save.Farm(farm, factory: 2).Chain(cows, trucks, capacity, factory: 2));
        var game = dairy.Game;
        List<int> nodes = [];
        for (var round = 0; round < Rounds; round++)
        {
            game.FrameTime = round % 4 == 3 ? 0.11f : Stage.LongestFrame;
            // A boost lasts two and a half rounds.
            if (round % 5 == 1)
                Send.SendMsg(SendType.OpenBoost);
            Assert.True(dairy.Run(60) > 0, $"Nothing was delivered after {game.Played:0} s.");

            // The middle farm grows through all five carousels; the others stay at their ends of the range.
            game.WaitUntil(() => dairy.Carousel.IsTurning, atMost: 5);
            for (var i = 0; i < 3 && cows == 5 && dairy.View.RMInfo!.GetLv(RMUpgradeType.Cow) < 24; i++)
                dairy.Buy(RMUpgradeType.Cow);
            Assert.True(dairy.Run(60) > 0, $"Nothing was delivered after {game.Played:0} s.");

            game.WaitUntil(() => dairy.View.leaveTruckList.Exists(truck => truck.productList.Count > 0));
            if (round % 3 != 0)
                FactoryViewMgr.Instance.NextFactor(isNext: FactoryMgr.Instance.CurFactoryID == 1);
            nodes.Add(game.Stage.Root.Tree().Count());
        }

        // The pool still grows a little, whenever chance brings more cows of one breed together than ever before.
        Assert.InRange(nodes[^1], 0, nodes[Rounds * 2 / 3] * 1.05);
    }
}
