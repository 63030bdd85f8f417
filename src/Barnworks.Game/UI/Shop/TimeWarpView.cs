namespace Barnworks.Game;

/// <summary>Sells a stretch of the present income, paid at once.</summary>
public sealed class TimeWarpView(Node tile) : GroupItemView(tile)
{
    const int FlyingCoins = 20;
    const int Hour = 3600;

    public override void Refresh()
    {
        var row = info.RefShop;
        Util.SetText(txtMul, row.Desc);
        txtTitle.Text = ToolMgr.Instance.ACNum(FactoryMgr.Instance.FactorysPerSecondIncome * row.Value);
        txtCost.Text = $"{row.Param}";
        Util.SetSprite(imgIcon, IconFor(row.Value));
    }

    protected override void OnClick()
    {
        if (!KzMsgTipWindow.RefuseWhileNothingEarns() && TryBuy(Sounds.Coins))
            Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Cash, ItemGO.Position, FlyingCoins);
    }

    static string IconFor(int seconds) =>
        seconds switch
        {
            < Hour => "warp_1",
            < 3 * Hour => "warp_2",
            < 6 * Hour => "warp_3",
            _ => "warp_4",
        };
}
