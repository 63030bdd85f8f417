/*
 * Tracks whether one shop row is locked, usable or in use, and carries out its purchase.
 * TryUnLockItem tests the state and the condition, then sends a message; ShopMgr receives it,
 * tests the condition again and calls UnLock, which takes any diamonds and grants the item.
 * ItemState is a copy worked out from the save and ShopMgr.UseItemId, so it follows a change there
 * only when Refresh runs.
 */
namespace Barnworks.Game;

public enum ShopItemState
{
    InUse,
    CanUse,
    Lock,
}

public enum UnLockItemResult
{
    Unlocked,
    Fail,
    Success,
}

/// <summary>Something the shop sells. Time warps and boosts are used up at once, so they stay locked and sell again.</summary>
public sealed class ShopItemInfo
{
    public ShopItemInfo(RefShop row)
    {
        RefShop = row;
        Refresh();
    }

    public RefShop RefShop { get; }
    public ShopItemState ItemState { get; private set; }

    string UnlockKey => $"UnLockItemId{RefShop.ItemId}";

    /// <summary>
    /// The item in use is tested first, so it reads InUse whether or not its unlock flag is set.
    /// </summary>
    public void Refresh() =>
        ItemState =
            ShopMgr.Instance.UseItemId == RefShop.ItemId ? ShopItemState.InUse
            : LocalSave.GetBool(UnlockKey, false) ? ShopItemState.CanUse
            : ShopItemState.Lock;

    /// <summary>
    /// Takes nothing. Param is an amount for Gold and Diamond, but a task's id for Task.
    /// </summary>
    public bool CanUnLock()
    {
        switch (RefShop.UnLockType)
        {
            case UnLockType.None:
                return true;
            case UnLockType.Gold:
                return CurrencyMgr.Instance.Gold >= RefShop.Param;
            case UnLockType.Diamond:
                return CurrencyMgr.Instance.Diamond >= RefShop.Param;
            case UnLockType.Task:
                return TaskMgr.Instance.TaskHasComplete(RefShop.Param);
            default:
                Log.Error("not define type:" + RefShop.UnLockType);
                return false;
        }
    }

    /// <summary>Buys it; the caller has asked <see cref="CanUnLock"/>. Only diamonds are taken: cash need only be held.</summary>
    public void UnLock()
    {
        if (RefShop.UnLockType == UnLockType.Diamond)
            CurrencyMgr.Instance.MinusDiamond(RefShop.Param);
        Grant();
        // Sent after Grant, so it carries the refreshed state of an item that is kept, and the
        // unchanged state of a time warp or boost.
        Send.SendMsg(SendType.UnLockItemSuccess, ItemState);
    }

    public UnLockItemResult TryUnLockItem()
    {
        if (ItemState != ShopItemState.Lock)
            return UnLockItemResult.Unlocked;
        if (!CanUnLock())
            return UnLockItemResult.Fail;
        // Success means that the request went out; the purchase is made by ShopMgr.TryUnLockItem
        // when the message reaches it.
        Send.SendMsg(SendType.TryUnLockItem, RefShop.ItemId);
        return UnLockItemResult.Success;
    }

    /// <summary>The player's cash, or the task's count, over what is needed: green when it is enough, else red.</summary>
    public string GetProgress()
    {
        var have =
            RefShop.UnLockType == UnLockType.Task
                ? TaskMgr.Instance.GetTaskInfo(RefShop.Param)?.CurValue ?? 0
                : CurrencyMgr.Instance.Gold;
        return $"<color={(CanUnLock() ? "#00FF00" : "#FF0000")}>{have}</color>/{RefShop.Param}";
    }

    /// <summary>
    /// The flag defaults to true, so an unlocked item counts as new until false is saved under its
    /// key.
    /// </summary>
    public bool HasNewItem() =>
        ItemState == ShopItemState.CanUse && LocalSave.GetBool($"NewItemId{RefShop.ItemId}", true);

    void Grant()
    {
        switch (RefShop.ItemType)
        {
            case ItemType.TimeWarp:
                // Value is in seconds of income: 50 a second and a value of 3600 give 180000.
                var cash = FactoryMgr.Instance.FactorysPerSecondIncome * RefShop.Value;
                CurrencyMgr.Instance.AddCoin(cash);
                KzMsgTipWindow.Instance.ShowTip("Get {0} Cash!", ToolMgr.Instance.ACNum(cash));
                break;
            case ItemType.Boost:
                BoostMgr.Instance.AddBoost(RefShop.Value, use: true);
                KzMsgTipWindow.Instance.ShowTip("Get {0} Boost!", new LangWord(RefShop.Desc));
                break;
            default:
                // Saved before Refresh, which reads the flag back to move the item out of Lock.
                LocalSave.SetBool(UnlockKey, true);
                Refresh();
                break;
        }
    }
}
