namespace Barnworks.Game;

/// <summary>A product riding a conveyor. It pays on arrival, and then waits in its factory's pool to be used again.</summary>
public sealed class ProductInfo(string sid)
{
    float curTime;

    public string SID => sid;

    /// <summary>The floor it rides; null while it is in the pool.</summary>
    public FloorInfo? FloorInfo { get; private set; }
    public ItemState State => FloorInfo is null ? ItemState.None : ItemState.InUse;
    public float Progress { get; private set; }
    public LineProductType ProductType { get; private set; }

    public void SetData(FloorInfo floor)
    {
        FloorInfo = floor;
        ProductType = floor.RefFloor.ProductType;
        Progress = curTime = 0;
    }

    public void Update(float speedMul)
    {
        if (FloorInfo is not { } floor)
            return;
        curTime += Time.Delta * speedMul;
        Progress = curTime / FloorInfo.ProductMoveTime;
        if (!IsComplete())
            return;
        floor.AddCoin();
        Send.SendMsg(SendType.ProductMoveComplete, floor.GetFloorIndex(), SID, this);
        ClearData();
    }

    public bool IsComplete() => Progress >= 1;

    public void ClearData()
    {
        FloorInfo?.RemoveProductInfo(this);
        FloorInfo = null;
    }
}
