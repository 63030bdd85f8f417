namespace Barnworks.Game;

// The cows that wait for the carousel, and those that walk away from it.
public sealed partial class RMView
{
    /// <summary>The queue, front cow first.</summary>
    public List<CowView> cowList { get; } = [];
    public List<CowView> leaveCowList { get; } = [];

    /// <summary>Whether there is a gap in the queue beside a cow. Takes nothing yet.</summary>
    /// <param name="position">Where she would join it.</param>
    public bool AddCow(CowView cow, out Vector3 position)
    {
        position = default;
        if (curMachine is null)
            return false;
        position = curMachine.enterPath.GetClosePoint(cow.Node.Position, out var percent);
        var distance = curMachine.enterPath.GetFollowerDistance(percent);
        foreach (var queued in cowList)
        {
            if (MathF.Abs(queued.distance - distance) < RMMachineView.CowOffsetDis)
                return false;
        }
        return true;
    }

    /// <summary>Takes a cow into the queue where she stands.</summary>
    public void AddCow(CowView cow)
    {
        cow.Enabled = true;
        if (curMachine is null)
        {
            cow.Recycle();
            return;
        }

        curMachine.enterPath.GetClosePoint(cow.Node.Position, out var percent);
        cow.Node.SetParent(ItemGO);
        PlaceInQueue(cow, curMachine, percent, CowState.ToEnter);
        cowList.Add(cow);
        cowList.Sort(static (a, b) => b.distance.CompareTo(a.distance));
        SortCowList();
    }

    /// <summary>Offers the carousel the front cow, if she has reached it.</summary>
    public bool CheckEnterCow() =>
        cowList is [var front, ..] && front.IsReadyEnter() && curMachine?.TryEnter(front) == true;

    public void SortCowList()
    {
        for (var i = 0; i < cowList.Count; i++)
            cowList[i].SetIndex(i);
    }

    static void PlaceInQueue(CowView cow, RMMachineView machine, float progress, CowState state, bool animate = true)
    {
        cow.Init(machine);
        cow.SetState(state, animate);
        cow.SetPath(machine.enterPath);
        cow.SetDis(machine.enterPath.GetFollowerDistance(progress));
    }

    // A cow may take herself off the list.
    static void UpdateCows(List<CowView> cows)
    {
        for (var i = 0; i < cows.Count; )
        {
            var before = cows.Count;
            if (cows[i].Enabled)
                cows[i].OnUpdate();
            if (cows.Count == before)
                i++;
        }
    }
}
