namespace Barnworks.Game;

/// <summary>A product on its floor's belt. It is wherever the model says, and is used again for the next one.</summary>
public sealed class ProductView(Node itemGO, Node startPoint, Node targetPoint)
{
    public const float BeltScale = 1.5f;

    const float GrowTime = 0.5f;

    /// <summary>The angles at which every product stands.</summary>
    public static readonly Vector3 Pose = new(0, -45, 0);

    Tween? scaleTW;

    public Node ItemGO => itemGO;

    /// <summary>Null while the view is free.</summary>
    public ProductInfo? ProductInfo { get; private set; }

    public void SetData(ProductInfo info)
    {
        ProductInfo = info;
        SetPos();
        Refresh();
        itemGO.SetActive(true);
    }

    public void SetPos()
    {
        if (ProductInfo is not null)
            itemGO.Position = Vector3.Lerp(
                startPoint.Position,
                targetPoint.Position,
                Math.Clamp(ProductInfo.Progress, 0, 1)
            );
    }

    /// <summary>Sends a finished product off from the belt's very end, which a long frame leaves the view short of.</summary>
    public void Complete(GoodsDispatch dispatch, string name, int side) =>
        dispatch.RecycleProduct(name, targetPoint.Position, itemGO.LocalScale.X, side);

    public void ClearData()
    {
        scaleTW?.Kill();
        (ProductInfo, scaleTW) = (null, null);
        itemGO.SetActive(false);
    }

    void Refresh()
    {
        itemGO.LocalEuler = Pose;
        scaleTW = itemGO.ScaleTo(BeltScale, GrowTime);
    }
}
