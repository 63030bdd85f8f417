namespace Barnworks.Game;

/// <summary>One day of the sign-in window.</summary>
public sealed class SignItemView : RowView<SignInfo>
{
    public SignItemView(Node row)
        : base(row) => row.Need<Button>("btnCanGet").Clicked += OnGetClick;

    public override void Refresh()
    {
        ItemGO.Need("btnCanGet").SetActive(info.SignState == SignState.CanSign);
        ItemGO.Need("btnLock").SetActive(info.SignState == SignState.SignLock);
        ItemGO.Need("imgGet").SetActive(info.SignState == SignState.Signed);
        ItemGO.Need<Label>("txtReward").Text = $"{info.RefSign.RewardNum}";
        ItemGO.Need<Label>("txtDay").Text = $"Day {info.RefSign.Day}";
    }

    void OnGetClick()
    {
        SignMgr.Instance.TrySign(info.RefSign.Day);
        Refresh();
    }
}
