namespace Barnworks.Game;

/// <summary>A box that fills at its own pace, however fast the products come, and then flies onto the train.</summary>
public sealed class FactoryBoxProxy : Component, IUpdate
{
    const float fullTime = 10;
    const float FlightLift = 2;

    readonly List<Node> itemList = [];
    Animator animBox = null!;
    IReadOnlyList<Node> pointList = [];
    Tween? tweener;
    Tween? turn;
    float curTime;

    public void Update() => curTime -= curTime > 0 ? Time.Delta : 0;

    /// <summary>Parks a product, or returns it to the pool if it comes too soon or finds the box full.</summary>
    public void AddItem(Node itemGO, out bool isFull)
    {
        animBox.SetTrigger("Collect");
        isFull = itemList.Count >= pointList.Count;
        if (isFull || curTime > 0)
        {
            ObjectPool.Instance.Recycle(itemGO);
            return;
        }
        curTime = fullTime / pointList.Count;
        itemGO.SetParent(pointList[itemList.Count]);
        itemGO.At(Vector3.Zero).Scaled(1).LocalEuler = ProductView.Pose;
        itemList.Add(itemGO);
    }

    /// <summary>Hops to a slot, and stays with whatever carries that slot.</summary>
    public void MoveToTarget(Node target, float flyTime, Action action)
    {
        var top = Vector3.Lerp(Node.Position, target.Position, 0.5f) + Vector3.UnitY * FlightLift;
        turn = Node.RotateTo(target.Euler, flyTime / 2);
        tweener = Node.MoveAlong([top, target.Position], flyTime)
            .Then(() => Node.SetParent(target.Parent, keepWorldPose: true))
            .Then(action);
    }

    public void Show(bool show) => Node.SetActive(show);

    public void Recycle()
    {
        tweener?.Kill();
        turn?.Kill();
        (tweener, turn, curTime) = (null, null, 0);
        itemList.ForEach(item => ObjectPool.Instance.Recycle(item));
        itemList.Clear();
        ObjectPool.Instance.Recycle(Node);
    }

    public static class Paths
    {
        public const string BottleBox = "Bottle box";

        /// <summary>Where the goods lie in the box.</summary>
        public const string Points = BottleBox + "/Points";
    }

    protected override void OnCreate()
    {
        animBox = Node.Need<Animator>(Paths.BottleBox);
        pointList = Node.Need(Paths.Points).Children;
    }
}
