/*
 * Takes its figures from the factory behind a view: SetData fills both labels before the sign
 * shows, and later changes appear only when a refresh is called.
 */
namespace Barnworks.Game;

/// <summary>A sign with a factory's income and uncollected cash. No map has one: the main screen shows both.</summary>
public sealed class FactoryCollectUI(Node itemGO)
{
    readonly Label txtEarn = itemGO.Need<Label>("Canvas/txtEarn");
    readonly Label txtCurCoin = itemGO.Need<Label>("Canvas/txtCurCoin");
    FactoryView? factoryView;

    public void SetData(FactoryView owner)
    {
        // Set first, since both refreshes read it and leave the old text standing without it.
        factoryView = owner;
        RefreshCoin();
        RefreshIncome();
        itemGO.SetActive(true);
    }

    public void ClearData()
    {
        factoryView = null;
        itemGO.SetActive(false);
    }

    public void RefreshCoin()
    {
        if (factoryView?.FactoryInfo is { } factory)
            txtCurCoin.Text = ToolMgr.Instance.ACNum(factory.Coin);
    }

    public void RefreshIncome()
    {
        var multiple = BoostMgr.Instance.GetTotalMul() * FactoryMgr.Instance.GetBoostSpeedMul();
        // 50 a second with multiples of 2 and 1.5 gives 150 to format.
        if (factoryView?.FactoryInfo is { } factory)
            txtEarn.Text = ToolMgr.Instance.ACNum(factory.FloorsPerSecondIncome * multiple) + "/s";
    }
}
