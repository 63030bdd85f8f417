/*
 * Flies one pooled reward icon in two legs and returns it to the pool. SetData dresses it, Spawn
 * starts the scatter, and each arrival calls the next step: Collect, then ClearData.
 */
namespace Barnworks.Game;

/// <summary>One icon of a reward: it springs away from the others, then flies to its counter.</summary>
public sealed class FxCoinProxy : Component
{
    const float ScatterSpeed = 2;
    const float speed = 5;

    Vector3 targetPos;
    Tween? tweener;

    public static class Paths
    {
        public const string ImgIcon = "imgIcon";
    }

    public void SetData(string iconStr)
    {
        Util.SetSprite(Node.Need<Image>(Paths.ImgIcon), iconStr);
        Node.SetActive(true);
    }

    public void Spawn(Vector3 spawnPos, Vector3 target, float radius, float size)
    {
        (Node.Position, targetPos) = (spawnPos, target);
        Node.SetScale(size);
        var angle = ToolMgr.Instance.RangeWithMax(0, 360);
        var flyPos = ToolMgr.GetRotPos(spawnPos + Vector3.UnitY * radius, spawnPos, angle, yAxis: false);
        FlyTo(flyPos, ScatterSpeed, Collect);
    }

    public void ClearData()
    {
        // The tween is stopped before the node goes back, or it could go on moving the icon in its
        // next use.
        tweener?.Kill();
        tweener = null;
        ObjectPool.Instance.Recycle(Node, isResetParent: false);
    }

    void Collect() => FlyTo(targetPos, speed, ClearData);

    /// <summary>
    /// Distance over pace gives the duration: 10 units at pace 5 take 2 seconds.
    /// </summary>
    void FlyTo(Vector3 end, float pace, Action arrived) =>
        tweener = Node.MoveTo(end, Vector3.Distance(Node.Position, end) / pace).Then(arrived);
}
