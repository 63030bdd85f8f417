/*
 * Turns each ShowTip message into a button, copied from a hidden prefab or reused once its tip has
 * been clicked away, and resizes the column to fit.
 */
namespace Barnworks.Game;

/// <summary>A button for each gift and guide on offer.</summary>
public sealed class TipPanelProxy(Node panel) : SidePanel(panel)
{
    readonly Node prefabView = panel.Need(Paths.Tip).Hidden();
    readonly List<TipBtnView> viewList = [];

    public static class Paths
    {
        /// <summary>The button that each tip gets a copy of.</summary>
        public const string Tip = "tip";
    }

    protected override int ShownCount => viewList.Count(view => view.IsShow);

    public void SetData()
    {
        RefreshHeight();
        Subscriptions.Add(SendType.ShowTip, ShowTip);
    }

    /// <summary>
    /// The views and their tips stay, so SetData measures the height again for those still on
    /// offer.
    /// </summary>
    public void ClearData() => Subscriptions.Clear();

    void ShowTip(object[] args)
    {
        GetTipView().Show((TipInfo)args[0]);
        RefreshHeight();
    }

    TipBtnView GetTipView()
    {
        var view = viewList.FindLast(view => !view.IsShow);
        if (view is null)
            viewList.Add(view = new(this, prefabView.Copy()));
        return view;
    }
}
