namespace Barnworks.Game;

/// <summary>A factory's tanks, and the pipeline from a tank to each floor, which appears when that floor opens.</summary>
public sealed class StorageTankProxy : Component
{
    public const string BallName = "milk 3";
    const float GrowTime = 0.25f;

    (Node Tank, Node[] Pipelines)[] tanks = [];
    MilkPathProxy[] milkPathList = [];

    /// <summary>From the row of tanks.</summary>
    public static class Paths
    {
        /// <summary>The name of each tank, before its number from 1.</summary>
        public const string Tank = "Base";

        /// <summary>In a tank, the name of each pipeline to a floor, before its number from 1.</summary>
        public const string Pipeline = "pipeline";

        /// <summary>The pipe that the raw material comes into the first tank by.</summary>
        public const string Supply = Tank + " 1/" + MilkPathProxy.PipeName;
    }

    public void Init()
    {
        tanks = [.. Named(Node, Paths.Tank).Select(tank => (tank, Named(tank, Paths.Pipeline).ToArray()))];
        var paths = tanks.SelectMany(tank => tank.Pipelines).Select(pipeline => pipeline.Find(MilkPathProxy.PipeName));
        milkPathList = [.. paths.OfType<Node>().Select(pipe => MilkPathProxy.On(pipe, BallName))];

        static IEnumerable<Node> Named(Node parent, string word) =>
            parent.Children.Where(child => child.Name.Contains(word));
    }

    /// <summary>Shows so many pipelines and the tanks they start from. The first tank always stands.</summary>
    public void Refresh(int unlockCount)
    {
        foreach (var (tank, pipelines) in tanks)
        {
            Show(tank, unlockCount > 0 || tank == tanks[0].Tank);
            foreach (var pipeline in pipelines)
                Show(pipeline, unlockCount-- > 0);
        }
    }

    /// <summary>Sends a floor a ball that takes <paramref name="time"/> seconds to get there.</summary>
    public void AddBall(int index, float time)
    {
        if (index >= milkPathList.Length)
            return;
        var path = milkPathList[index];
        path.ballSpeed = path.totalLength / time;
        path.AddBall();
    }

    /// <summary>The tank of a floor, counted from 1; for a floor beyond them all, the last.</summary>
    public Node GetStorageTank(int floorSortID)
    {
        foreach (var (tank, pipelines) in tanks)
        {
            if ((floorSortID -= pipelines.Length) <= 0)
                return tank;
        }
        return tanks[^1].Tank;
    }

    public void RecycleAll() => Array.ForEach(milkPathList, path => path.RecycleAll());

    static void Show(Node node, bool show)
    {
        if (show && !node.Active)
            node.GrowIn(GrowTime);
        node.SetActive(show);
    }
}
