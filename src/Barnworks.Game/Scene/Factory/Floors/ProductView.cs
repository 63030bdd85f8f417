namespace Barnworks.Game;

/// <summary>A product on its floor's belt. It is wherever the model says, and is used again for the next one.</summary>
public sealed class ProductView(Node itemGO, Node startPoint, Node targetPoint)
{
    public const float BeltScale = 1.5f;

    // Small enough to come out of the machine's hatch.
    const float HatchScale = 0.5f;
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
        itemGO.LocalEuler = Pose;
        scaleTW = itemGO.Scaled(HatchScale).ScaleTo(BeltScale, GrowTime);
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

    public void ClearData()
    {
        scaleTW?.Kill();
        (ProductInfo, scaleTW) = (null, null);
        itemGO.SetActive(false);
    }
}
