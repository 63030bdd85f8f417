namespace Barnworks.Playing;

public sealed partial class Play
{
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
}
