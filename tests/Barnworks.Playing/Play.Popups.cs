namespace Barnworks.Playing;

public sealed partial class Play
{
    /// <summary>The foremost window that dims the game behind it.</summary>
    public BaseWindow? Popup =>
        WindowMgr.Instance.openList.Select(WindowMgr.Instance.GetWindow).LastOrDefault(w => w!.windowInfo.mask);

    /// <summary>Clicks its close button, or else the wallet's, or else whichever button it has.</summary>
    public void Dismiss(BaseWindow popup)
    {
        var own = popup.Node.AllInTree<Button>().Select(button => button.Node).Where(node => node.Name != "EmptyClose");
        var ways = own.Append(In<TopDataWindow>("Root/up/btnClose")).Where(CanReach);
        if (ways.OrderByDescending(node => node.Name.Contains("Close")).FirstOrDefault() is { } way)
            Click(way);
    }

    /// <summary>The rows that the mission window shows, from the top.</summary>
    public Node[] MissionRows() =>
        [.. In<MissionWindow>("Root/BG/missions").Children.Where(row => row is { Active: true, Name: "mission" })];

    /// <summary>Offers a gift or a guide at the side of the screen without the wait, and clicks its button.</summary>
    public void OpenTip(TipInfo tip)
    {
        if (tip is TipGiftInfo)
            TipMgr.Instance.TipGift.ChangeShowCount(1);
        else
            TipMgr.Instance.TipGuide.ChangeShowCount(1);
        Send.SendMsg(SendType.ShowTip, tip);
        Settle();
        Click(In<MainWindow>().Tree().Last(node => node is { Name: "BtnTip", ActiveInScene: true }));
        Settle();
    }

    /// <summary>Counts as many adverts as a placement has left today.</summary>
    public void UseUpAdverts(AdType placement)
    {
        var adverts = NoAdsMgr.Instance;
        adverts.AddRewardPlusCount(
            placement,
            adverts.GetMaxLimitCount(placement) - adverts.GetRewardPlusCount(placement)
        );
    }
}
