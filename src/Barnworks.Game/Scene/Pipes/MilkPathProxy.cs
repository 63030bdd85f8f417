namespace Barnworks.Game;

/// <summary>Sends balls of milk along the splines below its node's <see cref="Paths.Path"/>, one spline after another.</summary>
public sealed class MilkPathProxy : Component, IUpdate
{
    /// <summary>What a pipe that carries balls is called, where the game looks for it among other parts.</summary>
    public const string PipeName = "MilkPath";

    readonly Queue<MilkBallView> ballPool = [];
    readonly List<MilkBallView> balls = [];
    Spline[] pathList = [];
    string ballPrefabName = "";

    public static class Paths
    {
        /// <summary>Holds the splines that a ball follows.</summary>
        public const string Path = "Path";
    }

    public float totalLength { get; private set; }

    /// <summary>Units a second, before the speed boost.</summary>
    public float ballSpeed { get; set; } = 1;
    public float ballScale { get; init; } = 1;

    /// <summary>The balls under way, oldest first.</summary>
    public IReadOnlyList<MilkBallView> inUseBallList => balls;

    public static MilkPathProxy On(Node pipe, string ballName)
    {
        var path = Util.AddMissingComponent<MilkPathProxy>(pipe);
        path.Init(ballName);
        return path;
    }

    public void Init(string ballName)
    {
        ballPrefabName = ballName;
        pathList = [.. Node.Need(Paths.Path).AllInTree<Spline>()];
        totalLength = pathList.Sum(path => path.Length);
    }

    /// <param name="action">Runs when the ball arrives.</param>
    public void AddBall(Action? action = null)
    {
        var ball = GetBall();
        ball.SetData(ObjectPool.Instance.Need(null, ballPrefabName, Node).Scaled(ballScale), action);
        balls.Add(ball);
    }

    /// <summary>The point of the world so far along the pipe; past its end, the end.</summary>
    public Vector3 GetPathPoint(float distance)
    {
        var i = 0;
        for (; i < pathList.Length - 1 && distance > pathList[i].Length; i++)
            distance -= pathList[i].Length;
        return pathList[i].PointAt(distance);
    }

    public void Update()
    {
        for (var i = 0; i < balls.Count; )
        {
            var ball = balls[i];
            if (!ball.OnUpdate())
            {
                i++;
                continue;
            }
            // The list is put in order first: the callback may launch another ball, or empty the pipe.
            var arrive = ball.action;
            RecycleBall(ball);
            arrive?.Invoke();
        }
    }

    public void RecycleAll()
    {
        while (balls is [.., var last])
            RecycleBall(last);
    }

    MilkBallView GetBall() => ballPool.TryDequeue(out var free) ? free : new(this);

    void RecycleBall(MilkBallView ball)
    {
        balls.Remove(ball);
        ball.ClearData();
        ballPool.Enqueue(ball);
    }
}
