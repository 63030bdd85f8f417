/*
 * Matches views to the products in use on this floor, and shows a popup for each gain.
 * RefreshProductView takes a view from the waiting queue or makes one, Update in the other half
 * moves it, and ProductComplete hands the goods to the dispatch and queues the view again. A view
 * is thus either in productUseList or in productWaitList.
 */
namespace Barnworks.Game;

// What is on the belt, and what it earns.
public sealed partial class FloorView
{
    const float EarnReach = 7.5f;
    const float EarnHeight = 12;
    const float EarnScale = 8;

    readonly Node startPoint;
    readonly Node targetPoint;
    readonly Node productsTR;
    readonly List<ProductView> productUseList = [];
    readonly Queue<ProductView> productWaitList = [];
    readonly List<FxEarnProxy> earnProxyList = [];
    string productName = "";

    /// <summary>Gives a view to each product that has none yet.</summary>
    public void RefreshProductView()
    {
        if (FloorInfo is null)
            return;
        foreach (var product in FloorInfo.ProductInfoList)
        {
            if (product.State != ItemState.InUse || ViewOf(product) is not null)
                continue;
            if (!productWaitList.TryDequeue(out var view))
                view = new(ObjectPool.Instance.Need("Product", productName, productsTR), startPoint, targetPoint);
            productUseList.Add(view);
            view.SetData(product);
            // A product already under way, as when its factory comes back on screen, must not
            // restart the machine.
            if (product.Progress > 0)
                continue;
            animMachine?.Rebind();
            animMachine?.SetTrigger("Produce");
        }
    }

    public void ProductComplete(ProductInfo productInfo)
    {
        if (ViewOf(productInfo) is not { } view)
            return;
        view.Complete(factoryView.Dispatch, productName, Side);
        Release(view);
    }

    public void ShowEarn(double gain)
    {
        // Only the newest popup is told, just before the next one takes its place.
        if (earnProxyList is [.., var previous])
            previous.MakeWay();
        var popup = FxEarnProxy.Spawn(
            "coinCount",
            ItemGO.Position + new Vector3(Side * EarnReach, EarnHeight, 0),
            EarnScale
        );
        popup.SetData(gain, this);
        earnProxyList.Add(popup);
    }

    public void HideEarn(FxEarnProxy fxEarnProxy) => earnProxyList.Remove(fxEarnProxy);

    ProductView? ViewOf(ProductInfo product)
    {
        foreach (var view in productUseList)
        {
            if (view.ProductInfo == product)
                return view;
        }
        return null;
    }

    void Release(ProductView view)
    {
        view.ClearData();
        productUseList.Remove(view);
        productWaitList.Enqueue(view);
    }

    void ClearProducts()
    {
        // Taken from the end, since Release removes the view from this very list and would break a
        // foreach.
        while (productUseList is [.., var view])
            Release(view);
        // Ends only because clearing a popup takes it off the list, which is what HideEarn is for.
        while (earnProxyList is [.., var popup])
            popup.ClearData();
    }
}
