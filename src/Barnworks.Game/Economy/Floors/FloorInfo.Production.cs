/*
 * Runs the floor's production cycle: an update takes raw material from the factory, times one
 * product, puts it on the conveyor and moves what rides there. The flag hasRM links these steps:
 * taking material sets it, the timer runs only while it is set, and making the product clears it.
 * Update does nothing while the floor is not open.
 */
namespace Barnworks.Game;

public sealed partial class FloorInfo
{
    /// <summary>Seconds that a product rides the conveyor at normal speed.</summary>
    public const float ProductMoveTime = 3;

    float curTime;
    bool hasRM;

    /// <summary>The products on the conveyor, oldest first.</summary>
    public List<ProductInfo> ProductInfoList { get; } = [];

    public void Update(float speedMul)
    {
        if (State != FloorState.Unlock)
            return;
        if (!hasRM && FactoryInfo.RM > 0)
            TakeRM();
        if (hasRM)
        {
            curTime += Time.Delta * speedMul;
            if (curTime >= ProductTime)
            {
                // Time past the mark is dropped, so one update makes at most one product: 2.5
                // seconds counted towards a 2-second product lose the 0.5.
                curTime = 0;
                Produce();
            }
        }
        // Outside the material check, so products already on the conveyor keep moving when raw
        // material runs out.
        MoveProducts(ConveyorSpeedMul * speedMul);
    }

    public void Produce()
    {
        var product = FactoryInfo.GetProductInfo();
        product.SetData(this);
        AddProductInfo(product);
        Send.SendMsg(SendType.AddAchievement, AchievementType.Product, GetProductID(), 1, FactoryID);
        hasRM = false;
    }

    public void AddProductInfo(ProductInfo product)
    {
        if (ProductInfoList.Contains(product))
            return;
        ProductInfoList.Add(product);
        ReportProducts();
    }

    public void RemoveProductInfo(ProductInfo product)
    {
        if (ProductInfoList.Remove(product))
            ReportProducts();
    }

    /// <summary>Pays one product into the factory.</summary>
    public void AddCoin()
    {
        // Gain is read at payment, so a product made before an upgrade pays the new amount.
        FactoryInfo.AddCoin(Gain);
        if (InCurrentFactory)
            Send.SendMsg(SendType.FloorEarnCoin, GetFloorIndex(), Gain);
    }

    void TakeRM()
    {
        hasRM = true;
        FactoryInfo.AddRM(-FactoryInfo.PerProductRM);
        if (InCurrentFactory)
            Send.SendMsg(SendType.FloorAddRM, GetFloorIndex(), ProductTime);
    }

    void MoveProducts(float speedMul)
    {
        for (var i = 0; i < ProductInfoList.Count; )
        {
            var product = ProductInfoList[i];
            product.Update(speedMul);
            // One that arrives leaves the list, and the next takes its place.
            if (product.FloorInfo == this)
                i++;
        }
    }

    void ReportProducts()
    {
        if (InCurrentFactory)
            Send.SendMsg(SendType.ProductInfoChange, GetFloorIndex());
    }
}
