namespace Barnworks.Game;

/// <summary>
/// What becomes of a product after its floor has been paid for it: it rides the side belts, is packed into a box, and
/// leaves by train. All of it is for show.
/// </summary>
public sealed class GoodsDispatch
{
    const float BoxScale = 1.1f;
    const float BoxFlyTime = 0.5f;
    const float LeaveDistance = 60;
    const float LeaveTime = 2;
    const float ReturnDistance = 100;
    const float ReturnTime = 4;

    readonly List<FinishedProductView> finishList = [];
    readonly List<FactoryBoxProxy> boxList = [];
    readonly Node boxParent;
    readonly Node goodsTrain;
    readonly Vector3 defaultTrainPos;
    readonly Particles psTrainMove;
    readonly Node[] trainBoxPointList;
    FactoryBoxProxy? curBox;
    Tween? tweenerTrain;

    /// <summary>From the factory.</summary>
    public static class Paths
    {
        /// <summary>Where a box that has come off the end of the belts is taken back.</summary>
        public const string Recycle = "Recycle";

        public const string BoxParent = "BoxParent";
        public const string GoodsTrain = "Goods train";
        public const string PsTrainMove = GoodsTrain + "/Fx_Exhaust";

        /// <summary>A place for a box on each wagon.</summary>
        public const string TrainBoxPoints = GoodsTrain + "/BoxPoints";
    }

    public GoodsDispatch(Node factory)
    {
        Util.AddMissingComponent<FactoryRecycleProxy>(factory.Need(Paths.Recycle)).recycleAction += OnRecycle;
        boxParent = factory.Need(Paths.BoxParent);
        goodsTrain = factory.Need(Paths.GoodsTrain);
        defaultTrainPos = goodsTrain.LocalPosition;
        psTrainMove = factory.Need<Particles>(Paths.PsTrainMove);
        trainBoxPointList = [.. factory.Need(Paths.TrainBoxPoints).Children];
    }

    public void Open()
    {
        SpawnNewBox();
        goodsTrain.LocalPosition = defaultTrainPos;
        psTrainMove.Stop();
    }

    public void Close()
    {
        tweenerTrain?.Kill();
        tweenerTrain = null;
        finishList.ForEach(product => product.Recycle());
        finishList.Clear();
        curBox?.Recycle();
        curBox = null;
        Unload();
    }

    /// <summary>Takes over a product at the end of its floor's belt.</summary>
    /// <param name="side">-1 on the left of the factory, 1 on the right.</param>
    public void RecycleProduct(string name, Vector3 pos, float scale, int side)
    {
        if (ObjectPool.Instance.GetGO("Product", name, null) is not { } node)
            return;
        var product = Util.AddMissingComponent<FinishedProductView>(node);
        product.Init(pos, scale, side);
        finishList.Add(product);
    }

    void OnRecycle(Node node)
    {
        if (node.Get<FinishedProductView>() is { } product && finishList.Remove(product))
            BoxAddItem(product);
    }

    void BoxAddItem(FinishedProductView product)
    {
        if (curBox is not { } box)
        {
            product.Recycle();
            return;
        }
        product.Reset();
        box.AddItem(product.Node, out var isFull);
        if (!isFull)
            return;
        boxList.Add(box);
        box.MoveToTarget(trainBoxPointList[boxList.Count - 1], BoxFlyTime, LeaveIfLoaded);
        SpawnNewBox();
    }

    void SpawnNewBox() =>
        curBox = Util.AddMissingComponent<FactoryBoxProxy>(
            ObjectPool.Instance.Need("Product", "Bottle box", boxParent).Scaled(BoxScale)
        );

    // A box takes longer to fill than the round trip, so none is ever ready while the train is away.
    void LeaveIfLoaded()
    {
        if (boxList.Count < trainBoxPointList.Length)
            return;
        psTrainMove.Play();
        tweenerTrain = goodsTrain.MoveLocalXTo(defaultTrainPos.X - LeaveDistance, LeaveTime).Linear().Then(ComeBack);
    }

    void ComeBack()
    {
        Unload();
        goodsTrain.LocalPosition = defaultTrainPos + Vector3.UnitX * ReturnDistance;
        tweenerTrain = goodsTrain.MoveLocalXTo(defaultTrainPos.X, ReturnTime).Linear().Then(psTrainMove.Stop);
    }

    void Unload()
    {
        boxList.ForEach(box => box.Recycle());
        boxList.Clear();
    }
}
