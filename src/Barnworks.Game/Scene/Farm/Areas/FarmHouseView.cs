namespace Barnworks.Game;

/// <summary>Sends a new cow to the lawn every cycle, and grows with every star.</summary>
public sealed class FarmHouseView(FarmView owner, Node itemGO) : FarmAreaView(owner, FarmUpgradeType.House, itemGO)
{
    const float SquashStep = 0.1f;
    const float TowardHouse = 1.75f;

    readonly Node houseParent = itemGO.Need(Paths.Houses);
    CycleTimer timer;
    Tween? sequence;

    public Node spawnPoint { get; } = itemGO.Need(Paths.SpawnPoint);

    /// <summary>What the house has besides the parts of every <see cref="FarmAreaView"/>.</summary>
    public static new class Paths
    {
        /// <summary>A house for each level, of which one shows.</summary>
        public const string Houses = "Houses";

        public const string SpawnPoint = "SpawnPoint";
    }

    public override void SetData(FarmUpgradeInfo info)
    {
        base.SetData(info);
        timer.Reset(headStart: TutorialMgr.Instance.InTutorial ? CycleTime : 0);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Level > 0 && timer.Tick(farmView.Delta, CycleTime))
            AddCow();
    }

    public override void Refresh(bool isInit)
    {
        base.Refresh(isInit);
        for (var i = 0; i < houseParent.Children.Count; i++)
            houseParent.Children[i].SetActive(i + 1 == Stars);
    }

    public override void PlayUpgradeFx()
    {
        sequence?.Kill();
        houseParent.SetScale(1);
        sequence = Tween.Sequence(Squash(0.1f), Squash(-0.1f), Squash(0));

        Tween Squash(float by) => houseParent.ScaleTo(new Vector3(1 + by, 1 - by, 1 + by), SquashStep).Linear();
    }

    /// <summary>Between the billboard and the house, so that both are seen.</summary>
    public override Vector3 GetLookAtPos()
    {
        var billboard = base.GetLookAtPos();
        return (billboard + (houseParent.Position - billboard) / TowardHouse) with { Z = billboard.Z };
    }

    // The cow that a new player follows has the farm to herself.
    void AddCow()
    {
        var mayAdd = TutorialMgr.Instance.HasPass(TutorialType.WaitCow) || farmView.cowList.Count == 0;
        if (mayAdd && farmView.AddCowToLawn())
            timer.Reset();
    }
}
