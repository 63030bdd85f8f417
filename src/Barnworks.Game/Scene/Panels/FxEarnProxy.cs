namespace Barnworks.Game;

/// <summary>An amount that floats up from where it was earned, and then goes back to the pool by itself.</summary>
public sealed class FxEarnProxy : Component
{
    const float LifeTime = 2;
    const float HurrySpeed = 4;

    Animator animEarn = null!;
    Label txtEarn = null!;
    FloorView? floorView;

    public ItemState State { get; private set; }

    /// <summary>Takes a pop-up from the pool and puts it somewhere in the world, ready for <see cref="SetData"/>.</summary>
    public static FxEarnProxy Spawn(string name, Vector3 position, float scale) =>
        Util.AddMissingComponent<FxEarnProxy>(
            ObjectPool.Instance.Need("Particle", name, null).At(position).Scaled(scale)
        );

    /// <param name="owner">The floor that earned it. Only floors are paid the boosts' multiple.</param>
    public void SetData(double gain, FloorView? owner)
    {
        (floorView, State) = (owner, ItemState.InUse);
        animEarn.Speed = 1;
        animEarn.Rebind();
        var (amount, multiple) = (ToolMgr.Instance.ACNumToRound(gain), BoostMgr.Instance.GetTotalMul());
        txtEarn.Text = owner is not null && multiple > 1 ? $"+{amount}\nx{ToolMgr.FloatText(multiple)}" : "+" + amount;
        StartRoutine(Delay());
    }

    /// <summary>Hurries off, so that the next amount from the same place can be read.</summary>
    public void MakeWay() => animEarn.Speed = HurrySpeed;

    public void ClearData()
    {
        if (State == ItemState.None)
            return;
        State = ItemState.None;
        ObjectPool.Instance.Recycle(Node);
        floorView?.HideEarn(this);
        floorView = null;
    }

    public static class Paths
    {
        public const string TxtEarn = "Text (TMP)";
    }

    protected override void OnCreate()
    {
        animEarn = Node.Need<Animator>();
        txtEarn = Node.Need<Label>(Paths.TxtEarn);
    }

    IEnumerator Delay()
    {
        yield return Wait.Seconds(LifeTime);
        ClearData();
    }
}
