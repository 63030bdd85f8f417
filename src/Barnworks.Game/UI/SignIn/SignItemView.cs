namespace Barnworks.Game;

/// <summary>One day of the sign-in window.</summary>
public sealed class SignItemView
{
    readonly Node signGo;
    SignInfo? signInfo;

    public SignItemView(Node row)
    {
        signGo = row;
        row.Need<Button>("btnCanGet").Clicked += OnGetClick;
    }

    /// <summary>Without a day, the row is hidden.</summary>
    public void SetData(SignInfo? info)
    {
        signInfo = info;
        signGo.SetActive(info is not null);
        if (info is null)
            return;
        signGo.Need("btnCanGet").SetActive(info.SignState == SignState.CanSign);
        signGo.Need("btnLock").SetActive(info.SignState == SignState.SignLock);
        signGo.Need("imgGet").SetActive(info.SignState == SignState.Signed);
        signGo.Need<Label>("txtReward").Text = $"{info.RefSign.RewardNum}";
        signGo.Need<Label>("txtDay").Text = $"Day {info.RefSign.Day}";
    }

    void OnGetClick()
    {
        SignMgr.Instance.TrySign(signInfo!.RefSign.Day);
        SetData(signInfo);
    }
}
