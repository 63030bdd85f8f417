namespace Barnworks.Game;

/// <summary>The prize shown on one segment of the wheel.</summary>
public sealed class SpinView(Node slot)
{
    readonly Image imgIcon = slot.Need<Image>(Paths.ImgIcon);
    readonly Label txtCount = slot.Need<Label>(Paths.TxtCount);

    public static class Paths
    {
        public const string ImgIcon = "Image";
        public const string TxtCount = "Text";
    }

    public SpinInfo? spinInfo { get; private set; }
    public float angle { get; private set; }

    public void SetData(SpinInfo info, float degrees)
    {
        (spinInfo, angle) = (info, degrees);
        slot.LocalEuler = new(0, 0, degrees);
        var value = info.GetRewardValue();
        if (info.RefSpin.RewardType == RewardType.Diamond)
            Show("diamond_11", $"{value}");
        else if (info.RefSpin.RewardType == RewardType.Coin)
            Show("coin_02", ToolMgr.Instance.ACNum(value));
        slot.SetActive(true);
    }

    public void Clear() => slot.SetActive(false);

    void Show(string sprite, string amount)
    {
        Util.SetSprite(imgIcon, sprite);
        txtCount.Text = amount;
    }
}
