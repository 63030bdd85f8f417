/*
 * Shows the countdown rows of auto-collect and the speed boost, and starts hidden until SetData.
 * Messages switch a row on or off, while Update, called through TopPanelProxy, rewrites the times
 * about once a second.
 */
namespace Barnworks.Game;

/// <summary>A countdown for each timed bonus that is running.</summary>
public sealed class TimePanelProxy(Node panel) : SidePanel(panel.Hidden())
{
    const float refreshTime = 1;

    readonly TimeProgressView autoCollect = new(panel.Need(Paths.AutoCollect), FlyRewardType.AutoCollect);
    readonly TimeProgressView boost = new(panel.Need(Paths.Boost), FlyRewardType.Boost);
    float curTime;

    public static class Paths
    {
        public const string AutoCollect = "AutoCollect";
        public const string Boost = "Boost";
    }

    protected override int ShownCount => (autoCollect.IsShow ? 1 : 0) + (boost.IsShow ? 1 : 0);

    public void SetData()
    {
        // Either may be running already, taken up from the last run.
        Show(autoCollect, FactoryMgr.Instance.AutoCollect);
        Show(boost, FactoryMgr.Instance.BoostOpen);
        Subscriptions.Add(SendType.AutoCollectOpen, args => Show(autoCollect, (bool)args[0]));
        Subscriptions.Add(SendType.SpeedBoostOpen, args => Show(boost, (bool)args[0]));
        ItemGO.SetActive(true);
    }

    public void ClearData()
    {
        Subscriptions.Clear();
        ItemGO.SetActive(false);
    }

    public void Update()
    {
        // Time is added only while the panel is active, since || stops at the first true side.
        if (!ItemGO.Active || (curTime += Time.Delta) < refreshTime)
            return;
        curTime = 0;
        autoCollect.Refresh();
        boost.Refresh();
    }

    /// <summary>
    /// The row goes first, because ShownCount reads IsShow: with one of the two running, the height
    /// is one cell pitch.
    /// </summary>
    void Show(TimeProgressView row, bool open)
    {
        row.Show(open);
        RefreshHeight();
    }
}
