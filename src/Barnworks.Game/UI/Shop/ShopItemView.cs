namespace Barnworks.Game;

/// <summary>A tile for an item that is kept: its button puts it to use. The shop stocks no such item.</summary>
public sealed class ShopItemView(Node tile) : GroupItemView(tile)
{
    public override void Refresh() => Util.SetText(txtTitle, info.RefShop.Desc);

    protected override void OnClick()
    {
        if (info.ItemState == ShopItemState.CanUse)
            ShopMgr.Instance.UseItemId = info.RefShop.ItemId;
    }
}
