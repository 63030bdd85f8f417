namespace Barnworks.Game;

/// <summary>One ball on its way through a pipe.</summary>
public sealed class MilkBallView(MilkPathProxy pathProxy)
{
    float curDis;

    /// <summary>Null once the ball has arrived.</summary>
    public Node? modelGO { get; private set; }

    internal Action? action { get; private set; }

    internal void SetData(Node model, Action? callback)
    {
        (modelGO, action, curDis) = (model, callback, 0);
        model.Position = pathProxy.GetPathPoint(0);
    }

    /// <summary>Moves on, and says whether it has reached the end.</summary>
    internal bool OnUpdate()
    {
        curDis += Time.Delta * pathProxy.ballSpeed * FactoryMgr.Instance.GetBoostSpeedMul();
        modelGO?.Position = pathProxy.GetPathPoint(curDis);
        return curDis >= pathProxy.totalLength;
    }

    internal void ClearData()
    {
        if (modelGO is not null)
            ObjectPool.Instance.Recycle(modelGO);
        (modelGO, action) = (null, null);
    }
}
