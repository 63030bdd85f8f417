namespace Barnworks.Game;

/// <summary>One level of the carousel: a table that turns a stall at a time, and the paths to and from it.</summary>
public sealed class RMMachineView
{
    /// <summary>The spacing of the queue.</summary>
    public const float CowOffsetDis = 8;

    /// <summary>Seconds of one cow's milking that make a ball.</summary>
    public const float MaxWorkingTime = 3.5f;

    readonly RMView area;
    readonly Node turntable;
    readonly RMMachinePoint[] points;
    readonly SplinePathProxy outPath;
    readonly Action passBallOn;
    Tween? tweenerRot;
    int maxCowCount = 1;
    float curWorkingTime;

    // The table's angle is counted in whole stalls, so it cannot drift.
    int stallAtEntry;

    // A milked cow is stepping off the table.
    bool inLeave;

    /// <summary>From the level of the carousel.</summary>
    public static class Paths
    {
        /// <summary>What turns, at the level with this number from 1.</summary>
        public static string Turntable(int level) => $"turntable {level}";

        /// <summary>One <see cref="RMMachinePoint"/> each.</summary>
        public static string Stalls(int level) => Turntable(level) + "/Points";

        /// <summary>The way of the queue up to the table.</summary>
        public const string Enter = "Enter";

        /// <summary>The way off the table, out of sight.</summary>
        public const string Out = "Out";
    }

    public RMMachineView(RMView area, Node node, int index)
    {
        (this.area, ItemGO, Index) = (area, node, index);
        turntable = node.Need(Paths.Turntable(index + 1));
        points = [.. node.Need(Paths.Stalls(index + 1)).Children.Select(stall => new RMMachinePoint(this, stall))];
        enterPath = SplinePathProxy.On(node.Need(Paths.Enter));
        outPath = SplinePathProxy.On(node.Need(Paths.Out));
        milkPathList =
        [
            .. node
                .Children.Where(child => child.Name.Contains(MilkPathProxy.PipeName))
                .Select(pipe => MilkPathProxy.On(pipe, RMView.BallName)),
        ];
        passBallOn = area.AddBall;
    }

    public Node ItemGO { get; }

    /// <summary>Counted from 0.</summary>
    public int Index { get; }
    public IReadOnlyList<RMMachinePoint> pointList => points;
    public SplinePathProxy enterPath { get; }
    public IReadOnlyList<MilkPathProxy> milkPathList { get; }

    /// <summary>Seconds that the table takes to turn by one stall. It paces the cans' belt too.</summary>
    public float Beat => 2 - 0.25f * Index;
    public bool IsTurning => tweenerRot is { IsPlaying: true };

    float PerRotateY => 360f / points.Length;

    public void Show(bool show)
    {
        if (show)
        {
            RefreshData();
            Array.ForEach(points, point => point.Show());
        }
        else if (ItemGO.Active)
            Reset();
        ItemGO.SetActive(show);
        if (show)
            SetRotate(false, 0);
    }

    public void RefreshData()
    {
        maxCowCount = area.RMInfo?.GetLv(RMUpgradeType.Cow) ?? 0;
        for (var i = 0; i < points.Length; i++)
            points[i].SetLock(i >= maxCowCount);
    }

    public void Reset()
    {
        tweenerRot?.Kill();
        (tweenerRot, inLeave, stallAtEntry) = (null, false, 0);
        turntable.LocalEuler = Vector3.Zero;
        Array.ForEach(points, point => point.Reset());
        foreach (var path in milkPathList)
            path.RecycleAll();
    }

    public void OnUpdate()
    {
        if (!area.CanWorking())
            return;
        curWorkingTime += Time.Delta * GetInUsePointCount() * area.boostMul;
        if (curWorkingTime < MaxWorkingTime)
            return;
        // A long frame can hold the work for several balls; only what is short of a whole one is dropped.
        for (; curWorkingTime >= MaxWorkingTime; curWorkingTime -= MaxWorkingTime)
            AddBall();
        curWorkingTime = 0;
    }

    public int GetInUsePointCount()
    {
        var count = 0;
        foreach (var point in points)
            count += point.InUse ? 1 : 0;
        return count;
    }

    /// <summary>Where along the entry path a queued cow's place is.</summary>
    public float GetMaxDistance(CowView cow) => enterPath.totalLength - CowOffsetDis * cow.Index;

    /// <summary>Lets the front cow onto the stall at the entry, or else turns the table to find her one.</summary>
    public bool TryEnter(CowView cow)
    {
        if (GetInUsePointCount() >= maxCowCount || IsTurning || cow.Index != 0)
            return false;
        if (points[stallAtEntry] is not { CanUse: true, cowView: null } stall)
        {
            SetRotate(true, 1);
            return false;
        }

        area.cowList.Remove(cow);
        area.SortCowList();
        stall.SetModel(cow);
        return true;
    }

    public void SetRotate(bool anim, int rotTimes)
    {
        if (IsTurning)
            return;
        stallAtEntry = (stallAtEntry + rotTimes) % points.Length;
        if (!anim)
        {
            RefreshPoint(false);
            return;
        }

        tweenerRot = turntable
            .RotateLocalBy(new(0, PerRotateY * rotTimes, 0), Beat * rotTimes / area.boostMul)
            .Eased(Ease.InOutSine)
            .Then(() => RefreshPoint(true));
    }

    /// <summary>The table has stopped: one cow may step on and one off. Whoever steps starts it again.</summary>
    public void RefreshPoint(bool checkRot)
    {
        turntable.LocalEuler = new(0, PerRotateY * stallAtEntry, 0);
        var outPoint = points[(stallAtEntry + 1) % points.Length];
        var entered = area.CheckEnterCow();
        outPoint.CowLeave();
        if (checkRot && !entered && !inLeave)
            SetRotate(true, 1);
    }

    public void CowLeave(CowView cow)
    {
        inLeave = true;
        area.leaveCowList.Add(cow);
        cow.Node.SetParent(ItemGO, keepWorldPose: true);
        cow.Init(this);
        cow.SetState(CowState.Leave);
        cow.SetPath(outPath);
        var start = outPath.GetPoint(0);
        cow.MoveToTarget(
            ItemGO.ToLocal(start.pos),
            start.euler,
            () =>
            {
                inLeave = false;
                SetRotate(true, 1);
            }
        );
    }

    public void RecycleLeave(CowView cow)
    {
        area.leaveCowList.Remove(cow);
        cow.Recycle();
    }

    /// <summary>Every pipe shows a ball, but only the first one's makes a can.</summary>
    public void AddBall()
    {
        for (var i = 0; i < milkPathList.Count; i++)
        {
            milkPathList[i].ballSpeed = area.milkPath.ballSpeed;
            milkPathList[i].AddBall(i == 0 ? passBallOn : null);
        }
    }
}
