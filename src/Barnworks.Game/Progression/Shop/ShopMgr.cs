/*
 * Builds the shop's items from their table and unlocks them on message. A TryUnLockItem message
 * leads to a check of the condition and then to ShopItemInfo.UnLock, while a finished task unlocks
 * its items directly. The id of the item in use lives in the save, and reads as 0 when none is
 * stored.
 */
namespace Barnworks.Game;

public sealed class ShopMgr : ListeningMgr<ShopMgr>
{
    const string UseItemKey = "UseItemID";

    List<ShopItemInfo> items = [];

    public int UseItemId
    {
        get => LocalSave.GetInt(UseItemKey, 0);
        set
        {
            // Saved before the message goes out, so a listener that reads UseItemId gets the new
            // id.
            LocalSave.SetInt(UseItemKey, value);
            Send.SendMsg(SendType.UseItemChange, value);
        }
    }

    public void Init()
    {
        items = [.. RefShop.cacheMap.Values.Select(row => new ShopItemInfo(row))];
        Messages.Add(SendType.TryUnLockItem, OnUnLockItem);
        Messages.Add(SendType.TaskComplete, OnTaskComplete);
    }

    /// <summary>In table order.</summary>
    public List<ShopItemInfo> GetTypeList(ItemType type) => items.FindAll(item => item.RefShop.ItemType == type);

    public ShopItemInfo? GetItemInfo(int itemId) =>
        RefShop.GetRef(itemId) is { } row ? items.Find(item => item.RefShop == row) : null;

    public bool HasNewItem() => items.Exists(item => item.HasNewItem());

    public void TryUnLockItem(int itemId)
    {
        // Tested here because UnLock itself takes payment and grants without asking.
        if (GetItemInfo(itemId) is not { } item)
            Log.Error("iteminfo is null:" + itemId);
        else if (!item.CanUnLock())
            Log.Error("Condition is Fail:" + itemId);
        else
            item.UnLock();
    }

    void OnUnLockItem(object[] args) => TryUnLockItem((int)args[0]);

    /// <summary>
    /// Param holds the task's id for these items, so one task can unlock several.
    /// </summary>
    void OnTaskComplete(object[] args)
    {
        foreach (
            var item in items.Where(item =>
                item.RefShop.UnLockType == UnLockType.Task && item.RefShop.Param == (int)args[0]
            )
        )
            item.UnLock();
    }
}
