namespace Barnworks.Game;

/// <summary>Reports a tap on its node's collider, unless the press was really a drag of the camera.</summary>
public sealed class ClickProxy : Component, ITapListener
{
    Action? clickAction;

    public void InitMsg(Action action) => clickAction += action;

    public void ClearMsg(Action action) => clickAction -= action;

    public void OnTap()
    {
        if (!CameraViewMgr.Instance.CanClick())
            return;
        SoundMgr.Instance.PlayClick();
        clickAction?.Invoke();
    }
}
