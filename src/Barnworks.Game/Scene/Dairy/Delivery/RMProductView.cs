namespace Barnworks.Game;

/// <summary>A can of milk. It trails a streak while it moves.</summary>
public sealed class RMProductView : Traveller
{
    public const float FlightSeconds = 0.25f;
    const float ArcHeight = 5;
    const float ArcBending = 5;

    Trail trail = null!;
    (Vector3 From, Vector3 Top, Vector3 To) arc;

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
        arc = (from, (from + target) / 2 + Vector3.UnitY * ArcHeight, target);
        Move(
            Tween.Number(this, static _ => 0, static (can, t) => can.Node.LocalPosition = can.OnArc(t), 1, seconds),
            arrived
        );
    }

    protected override void OnCreate() => trail = Node.Need<Trail>("Trail");

    // Up and down in straight lines, rounded at the top. Dozens of cans fly each second, so no path is built for one.
    Vector3 OnArc(float t)
    {
        var (up, down) = (Vector3.Distance(arc.From, arc.Top), Vector3.Distance(arc.Top, arc.To));
        var bend = MathF.Min(ArcBending, MathF.Min(up, down));
        var pastTop = t * (up + down) - up;
        return MathF.Abs(pastTop) < bend
            ? ToolMgr.Instance.GetPoint(OnLegs(-bend), arc.Top, OnLegs(bend), (1 + pastTop / bend) / 2)
            : OnLegs(pastTop);

        Vector3 OnLegs(float at) => Motion.MoveTowards(arc.Top, at < 0 ? arc.From : arc.To, MathF.Abs(at));
    }

    void Move(Tween move, Action? arrived)
    {
        ShowTrail(true);
        Begin(move).Then(() => ShowTrail(false)).Then(arrived);
    }
}
