namespace Barnworks.Game;

/// <summary>A part of the farm that is upgraded by itself, through the panel on its billboard.</summary>
public abstract class FarmAreaView
{
    readonly ClickProxy clickProxy;

    public static class Paths
    {
        public const string Billboard = "Billboard";
        public const string FarmUpgradeUI = Billboard + "/FarmUpgradeUI";
    }

    protected FarmAreaView(FarmView owner, FarmUpgradeType areaType, Node itemGO)
    {
        (farmView, type, ItemGO) = (owner, areaType, itemGO);
        farmUpgradeUI = new(itemGO.Need(Paths.FarmUpgradeUI), this);
        clickProxy = Util.AddMissingComponent<ClickProxy>(itemGO.Need(Paths.Billboard));
        clickProxy.InitMsg(OnClick);
    }

    public FarmView farmView { get; }
    public FarmUpgradeType type { get; }
    public Node ItemGO { get; }
    public FarmUpgradeUI farmUpgradeUI { get; }

    /// <summary>Null while the view is cleared.</summary>
    public FarmUpgradeInfo? farmUpgradeInfo { get; private set; }
    public int Level => farmUpgradeInfo?.Lv ?? 0;

    /// <summary>How long a cow stays at a station. A new player watches her, so the tutorial halves it.</summary>
    public float StayTime => CycleTime * (TutorialMgr.Instance.InTutorial ? 0.5f : 1);

    protected float CycleTime => farmUpgradeInfo?.GetTime() ?? float.PositiveInfinity;
    protected int Stars => farmUpgradeInfo?.GetShowStep() ?? 0;

    /// <summary>A farm looks busy from the moment it is shown, except to a player who has yet to buy the first house.</summary>
    protected static bool StartsBusy => TutorialMgr.Instance.HasPass(TutorialType.UpgradeFarmHouse);

    public virtual void SetData(FarmUpgradeInfo info)
    {
        farmUpgradeInfo = info;
        farmUpgradeUI.SetData();
        Refresh(isInit: true);
    }

    public virtual void ClearData()
    {
        farmUpgradeInfo = null;
        farmUpgradeUI.ClearData();
    }

    public virtual void OnUpdate() => farmUpgradeUI.OnUpdate();

    public virtual void PlayUpgradeFx() { }

    public virtual void Refresh(bool isInit) => farmUpgradeUI.Refresh();

    public virtual Vector3 GetLookAtPos() => clickProxy.Node.Position;

    void OnClick()
    {
        if (farmUpgradeUI.CanClick())
            farmUpgradeUI.ShowUpgrade(!farmUpgradeUI.isShowUpgrade, anim: true, resetCamera: true);
    }
}
