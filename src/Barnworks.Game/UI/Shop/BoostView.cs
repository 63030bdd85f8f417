namespace Barnworks.Game;

/// <summary>Sells a multiplier on the income, which starts at once.</summary>
public sealed class BoostView(Node tile) : GroupItemView(tile)
{
    public override void Refresh()
    {
        if (BoostMgr.Instance.GetInfo(info.RefShop.Value) is not { } boostInfo)
        {
            Log.Error("BoostInfo is null!");
            return;
        }

        txtMul.Text = "x" + ToolMgr.FloatText(boostInfo.RefBoost.Multiple);
        Util.SetText(txtTitle, info.RefShop.Desc);
        txtCost.Text = $"{info.RefShop.Param}";
        Util.SetSprite(imgIcon, boostInfo.RefBoost.IconStr);
    }
}
