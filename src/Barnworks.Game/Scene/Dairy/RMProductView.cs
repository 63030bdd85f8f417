/*
 * Moves a can straight to a point or over an arc in its parent's space; both end in Move, which
 * starts the tween and shows the trail until it is done.
 */
namespace Barnworks.Game;

/// <summary>A can of milk. It trails a streak while it moves.</summary>
public sealed class RMProductView : Traveller
{
    public const float FlightSeconds = 0.25f;
    const float ArcHeight = 5;
    const float ArcBending = 5;
    const int ArcPointsPerUnit = 6;

    Trail trail = null!;

    public void ShowTrail(bool show)
    {
        trail.Clear();
        trail.Enabled = show;
    }

    public void MoveToTarget(Vector3 position, float seconds, Action? arrived) =>
        Move(Node.MoveTo(position, seconds), arrived);

    public void LocalFlyToTarget(Vector3 target, float seconds, Action? arrived)
    {
        var from = Node.LocalPosition;
        // The midpoint raised by 5: from height 0 to height 2, the middle point lies at 6.
        var top = (from + target) / 2 + Vector3.UnitY * ArcHeight;
        var arc = ToolMgr.Instance.GetPathBezier([from, top, target], ArcBending, ArcPointsPerUnit);
        Move(Node.MoveLocalAlong(arc, seconds), arrived);
    }

    protected override void OnCreate() => trail = Node.Need<Trail>("Trail");

    void Move(Tween move, Action? arrived)
    {
        ShowTrail(true);
        // The trail goes off first, because the callback may start the next move, which turns it
        // on again.
        Begin(move).Then(() => ShowTrail(false)).Then(arrived);
    }
}
