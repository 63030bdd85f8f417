/*
 * Follows milk cans from the belt to their slots in the store and on to the trucks that take them
 * away. Tests put cans in place with Rebind or drop them on the belt with MachineAddProduct, then
 * let the dairy run and compare the loads that the trucks took. The last test checks the
 * arithmetic of the slots alone, without a game.
 */
namespace Barnworks.Tests;

public class DeliveryTests
{
    [Theory]
    [InlineData(4, 1, new[] { 3, 1 })]
    [InlineData(30, 10, new[] { 12, 12, 6 })]
    public void Trucks_leave_full_or_with_the_last_of_the_stack(int cans, int capacity, int[] loads)
    {
        // A capacity of 1 loads three cans and one of 10 loads twelve, so 30 cans leave as 12, 12
        // and 6.
        using var dairy = WatchedDairy.Alone(Saves.NoTutorial.Chain(cows: 1, trucks: 2, capacity));
        dairy.Rebind(cans);
        dairy.Run(40);
        Assert.Equal(loads, dairy.Loads);
        Assert.Equal((0, 2), (dairy.View.RMInfo!.ItemCount, dairy.View.waitTruckList.Count));
    }

    [Fact]
    public void A_truck_with_room_waits_for_a_can_that_is_still_on_the_belt()
    {
        using var dairy = WatchedDairy.Alone(Saves.NoTutorial.Chain(cows: 1, trucks: 1, capacity: 5));
        dairy.Game.Wait(4);
        dairy.View.MachineAddProduct();
        dairy.Game.Wait(1);
        dairy.View.MachineAddProduct();
        dairy.Run(12);
        // One load of two, not two of one: the truck waits for the can on the belt, then leaves
        // with room to spare, as no more are coming.
        Assert.Equal([2], dairy.Loads);
    }

    [Fact]
    public void A_can_hops_from_the_belt_in_an_arc_and_lands_on_its_slot()
    {
        using var dairy = WatchedDairy.Alone(Saves.NoTutorial.Chain(cows: 1, trucks: 0, capacity: 1));
        dairy.Game.FrameTime = 0.01f;
        dairy.View.MachineAddProduct();
        var can = dairy.View.productList[0];
        var slot = dairy.View.ItemGO.Need("Milking carousel/Fence/Points/start");
        // The can changes its parent as it leaves the belt, which marks the start of the hop.
        dairy.Game.WaitUntil(() => can.Node.Parent == slot.Parent);

        List<Vector3> flight = [];
        for (; !can.IsReady(); dairy.Game.Step())
            flight.Add(can.Node.Position);

        Assert.InRange(flight.Max(at => at.Y) - flight[0].Y, 1, 5);
        // Pairs each position with the next, and the last with the slot, so a jump in mid-air or
        // at the landing shows as a step of more than 1.
        Assert.All(flight.Zip(flight[1..].Append(slot.Position), Vector3.Distance), step => Assert.InRange(step, 0, 1));
    }

    [Fact]
    public void A_full_store_takes_no_more_cans_until_a_truck_comes()
    {
        using var dairy = WatchedDairy.Alone(Saves.NoTutorial.Chain(cows: 6, trucks: 0, capacity: 10));
        dairy.Rebind(RawMaterialInfo.MaxItemCount);
        dairy.View.AddBall();
        dairy.SendCow();
        dairy.Game.Wait(7);
        // Counting distinct places also catches two cans stacked on one slot.
        Assert.Equal(64, dairy.View.productList.Select(can => can.Node.Position).Distinct().Count());
        Assert.Empty(dairy.Carousel.milkPathList[0].inUseBallList);

        dairy.Buy(RMUpgradeType.TransportCount);
        dairy.SendCow();
        // More than 64 means that milking went on once the new truck had made room.
        Assert.InRange(dairy.Run(120), 65, 70);
    }

    [Fact]
    public void A_truck_that_was_cleared_away_loaded_comes_back_empty()
    {
        using var dairy = WatchedDairy.Alone(Saves.NoTutorial.Chain(cows: 1, trucks: 1, capacity: 3));
        dairy.Rebind(cans: 5);
        dairy.Game.WaitUntil(() => dairy.View.leaveTruckList.Count == 1);
        dairy.Rebind(cans: 1);
        dairy.Run(20);
        // The load that was on the road when the view was cleared is neither counted nor still on
        // the truck.
        Assert.Equal([1], dairy.Loads);
    }

    [Fact]
    public void A_new_player_gets_no_truck_before_the_first_can()
    {
        using var dairy = WatchedDairy.Alone(Saves.New.Tutorial((int)TutorialType.WaitProduct).Chain(1, 1, 1));
        dairy.Game.Wait(5);
        // The save already has a truck, but it stays away until there is a can to fetch.
        Assert.Empty(dairy.View.waitTruckList);
        dairy.View.MachineAddProduct();
        Assert.Equal(1, dairy.Run(12));
    }

    [Theory, InlineData(0, 0, 0, 0), InlineData(2, 4.4f, 0, 0), InlineData(4, 2.2f, 0, -2.2f), InlineData(9, 0, 4, 0)]
    public void Slots_fill_row_by_row_and_then_upward(int slot, float x, float y, float z)
    {
        var layout = new ResLayoutProxy(
            new Node("Points").With(
                new Node(ResLayoutProxy.Paths.StartPoint),
                new Node(ResLayoutProxy.Paths.EndPoint).At(4.4f, 0, -4.4f)
            )
        );
        // Steps of 2.2 up to 4.4 give three slots to a row and three rows to a layer. Slot 4 is
        // the second of the second row, at x 2.2 and z -2.2, and slot 9 starts the next layer, 4
        // higher.
        layout.SetOffset(2.2f, 4, 2.2f);
        Assert.Equal(new(x, y, z), layout.GetLocalPos(slot));
    }
}
