namespace Barnworks.Game;

/// <summary>What it takes to unlock an item that is kept. The shop stocks no such item.</summary>
public sealed class ItemInfoView
{
    readonly Node panel;
    ShopItemInfo? info;

    public ItemInfoView(Node node)
    {
        panel = node;
        node.Need<Button>("Button/btnOK").Clicked += () => panel.SetActive(false);
        node.Need<Button>("Button/btnUnlock").Clicked += () => info?.TryUnLockItem();
    }

    public void SetData(ShopItemInfo item)
    {
        info = item;
        Util.SetText(panel.Need<Label>("Message/info"), item.RefShop.Desc);
        panel.Need<Label>("Message/process").Text = item.GetProgress();
        panel.SetActive(true);
    }
}
