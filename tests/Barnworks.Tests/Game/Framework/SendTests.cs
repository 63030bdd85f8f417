/*
 * Pins down the rules of the message hub: registration order, duplicates, changes made during a
 * message, and allocation. Handlers append their letter to the shared string heard, so one
 * comparison checks both who ran and in what order.
 */
namespace Barnworks.Tests;

public sealed class SendTests : IDisposable
{
    const SendType Message = SendType.GoldChange;

    readonly Play game = new();
    string heard = "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void Handlers_run_once_each_in_the_order_they_registered()
    {
        // The second A is ignored, which gives ABC. Removing B and registering it again moves it
        // to the end, which gives ACB.
        foreach (var handler in new BroadcastCallBack[] { A, B, A, C })
            Send.RegisterMsg(Message, handler);
        Send.SendMsg(Message);
        Send.UnregisterMsg(Message, B);
        Send.UnregisterMsg(Message, B);
        Send.RegisterMsg(Message, B);
        Send.SendMsg(Message);
        Send.SendMsg(SendType.FocusOn);

        Assert.Equal("ABC" + "ACB", heard);
    }

    [Fact]
    public void A_handler_that_reads_no_values_is_registered_once_and_removed_with_its_subscriptions()
    {
        var (first, second) = (new Subscriptions(), new Subscriptions());
        first.Add(Message, D);
        second.Add(Message, D);
        first.Add(Message, D);
        Send.SendMsg(Message);
        // D is registered once for both owners, so clearing the first silences it although the
        // second also added it.
        first.Clear();
        Send.SendMsg(Message);

        Assert.Equal("D", heard);
    }

    [Fact]
    public void Changes_made_by_a_handler_count_from_the_next_message()
    {
        Send.RegisterMsg(Message, SwapAForB);
        Send.RegisterMsg(Message, A);
        Send.RegisterMsg(SendType.FocusOn, C);
        Send.SendMsg(Message);
        Send.SendMsg(Message);

        // The nested message runs C at once. A still runs in the first round although it was just
        // removed, and B waits for the second.
        Assert.Equal("CA" + "CB", heard);

        void SwapAForB(object[] _)
        {
            Send.UnregisterMsg(Message, A);
            Send.RegisterMsg(Message, B);
            Send.SendMsg(SendType.FocusOn);
        }
    }

    [Fact]
    public void A_message_without_values_allocates_nothing()
    {
        Send.RegisterMsg(Message, _ => { });
        // The first send takes any one-time allocation out of the measurement.
        Send.SendMsg(Message);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Send.SendMsg(Message);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void A(object[] _) => heard += "A";

    void B(object[] _) => heard += "B";

    void C(object[] _) => heard += "C";

    void D() => heard += "D";
}
