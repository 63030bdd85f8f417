namespace Barnworks.Game;

/// <summary>One day of the sign-in window.</summary>
public sealed class SignItemView : RowView<SignInfo>
{
    public static class Paths
    {
        public const string BtnCanGet = "btnCanGet";
        public const string BtnLock = "btnLock";
        public const string ImgGet = "imgGet";
        public const string TxtReward = "txtReward";
        public const string TxtDay = "txtDay";
    }

    public SignItemView(Node row)
        : base(row) => row.Need<Button>(Paths.BtnCanGet).Clicked += OnGetClick;

    public override void Refresh()
    {
        ItemGO.Need(Paths.BtnCanGet).SetActive(info.SignState == SignState.CanSign);
        ItemGO.Need(Paths.BtnLock).SetActive(info.SignState == SignState.SignLock);
        ItemGO.Need(Paths.ImgGet).SetActive(info.SignState == SignState.Signed);
        ItemGO.Need<Label>(Paths.TxtReward).Text = $"{info.RefSign.RewardNum}";
        Util.SetTextFormat(ItemGO.Need<Label>(Paths.TxtDay), "Day {0}", info.RefSign.Day);
    }

    void OnGetClick()
    {
        SignMgr.Instance.TrySign(info.RefSign.Day);
        Refresh();
    }
}
