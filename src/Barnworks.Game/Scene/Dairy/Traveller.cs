namespace Barnworks.Game;

/// <summary>A pooled thing that makes one move at a time: a cow, a can or a truck.</summary>
public abstract class Traveller : Component
{
    protected static float Boost => FactoryMgr.Instance.GetBoostSpeedMul();

    protected Tween? tweener { get; private set; }

    public static void RecycleAll<T>(List<T> travellers)
        where T : Traveller
    {
        foreach (var traveller in travellers)
            traveller.Recycle();
        travellers.Clear();
    }

    /// <summary>It is not on the move.</summary>
    public bool IsReady() => tweener is not { IsPlaying: true };

    public void SetPos(PointData point) => (Node.Position, Node.Euler) = (point.pos, point.euler);

    public virtual void Recycle()
    {
        tweener?.Kill();
        tweener = null;
        ObjectPool.Instance.Recycle(Node);
    }

    /// <summary>Makes a move at an even pace, in place of any other.</summary>
    protected Tween Begin(Tween move)
    {
        tweener?.Kill();
        return tweener = move.Linear();
    }
}
