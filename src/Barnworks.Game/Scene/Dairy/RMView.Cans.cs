/*
 * Turns balls that reach the canning machine into cans and takes them to the stack.
 * MachineAddProduct sends a can along the belt, Stack flies it to its slot, and CanLanded closes
 * gaps and offers the stack to the first truck. A can joins productList at the start, and its
 * index there is its slot, so the list and the item count of RMInfo must change together.
 */
namespace Barnworks.Game;

// From a ball of milk to a can on the stack.
public sealed partial class RMView
{
    public static readonly Vector3 StackPitch = new(2.5f, 4.25f, 2.5f);
    public const float CanScale = 0.8f;

    readonly Animator animCanned;
    readonly Node productStartPoint;
    readonly Node productEndPoint;
    readonly ResLayoutProxy resLayout;
    readonly Action makeCan;

    /// <summary>The cans on the stack or on their way to it, oldest first.</summary>
    public List<RMProductView> productList { get; } = [];

    public static RMProductView GetRMProductView(Node parent, Vector3 localPosition)
    {
        var can = ObjectPool.Instance.Need("Product", "Milk storage tank", parent);
        (can.LocalPosition, can.Euler, can.LocalScale) = (localPosition, Vector3.Zero, new(CanScale));
        var view = Util.AddMissingComponent<RMProductView>(can);
        view.ShowTrail(false);
        return view;
    }

    public bool CanWorking() => RMInfo is { IsMax: false };

    /// <summary>Sends a ball from the freezer to the canning machine.</summary>
    public void AddBall() => milkPath.AddBall(makeCan);

    public void MachineAddProduct()
    {
        // Checked when the ball arrives, because the stock may have filled or the dairy been
        // cleared while it rolled.
        if (RMInfo is not { IsMax: false } || curMachine is null)
            return;
        animCanned.SetTrigger("Produce");
        var can = GetRMProductView(ItemGO, ItemGO.ToLocal(productStartPoint.Position));
        productList.Add(can);
        RMInfo.AddItem(1);
        can.MoveToTarget(productEndPoint.Position, curMachine.Beat / speedMul, () => Stack(can));
    }

    /// <summary>Closes the gaps that trucks have left in the stack.</summary>
    public void RefreshProductPos()
    {
        for (var i = 0; i < productList.Count; i++)
        {
            // A moving can is left to its tween but still counts for the slots of those after it.
            if (productList[i].IsReady())
                productList[i].Node.LocalPosition = resLayout.GetLocalPos(i);
        }
    }

    void RefreshProduct()
    {
        for (var i = 0; i < RMInfo?.ItemCount; i++)
            productList.Add(GetRMProductView(resLayout.ItemGO, resLayout.GetLocalPos(i)));
    }

    void Stack(RMProductView can)
    {
        can.Node.SetParent(resLayout.ItemGO, keepWorldPose: true);
        // The slot is looked up only now, because trucks may have taken other cans during the belt
        // ride.
        can.LocalFlyToTarget(resLayout.GetLocalPos(productList.IndexOf(can)), RMProductView.FlightSeconds, CanLanded);
    }

    void CanLanded()
    {
        RefreshProductPos();
        // A first truck that is still driving up starts its own loading when it arrives.
        if (waitTruckList is [var first, ..] && first.IsReady())
            TryAddProdcutToTruck();
    }
}
