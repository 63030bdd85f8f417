/*
 * Shows or hides one countdown row and writes its remaining time, read from FactoryMgr: Boost gets
 * the boost time, and any other type the collect time.
 */
namespace Barnworks.Game;

/// <summary>The time left of auto-collect or of the speed boost.</summary>
public sealed class TimeProgressView(Node row, FlyRewardType type)
{
    readonly Label txtTime = row.Hidden().Need<Label>(Paths.TxtTime);

    public static class Paths
    {
        public const string TxtTime = "Text";
    }

    public bool IsShow => row.Active;

    public void Show(bool show)
    {
        row.SetActive(show);
        // Writes the time at once, not at the panel's next tick.
        Refresh();
    }

    public void Refresh()
    {
        if (!IsShow)
            return;
        var factories = FactoryMgr.Instance;
        var seconds = type == FlyRewardType.Boost ? factories.GetBoostTime() : factories.GetCollectTime();
        txtTime.Text = ToolMgr.Instance.GetTimeDesc(seconds, containZero: true);
    }
}
