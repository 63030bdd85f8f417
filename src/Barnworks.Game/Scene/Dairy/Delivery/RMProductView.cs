/*
 * Moves a can straight to a point or along an arc in its parent's space, both through Move. The
 * arc's points stay in one list that PlaceOnArc reads at each tween step, so they must not change
 * in mid-flight.
 */
namespace Barnworks.Game;

/// <summary>A can of milk. It trails a streak while it moves.</summary>
public sealed class RMProductView : Traveller
{
    public const float FlightSeconds = 0.25f;
    const float ArcHeight = 5;
    const float ArcBending = 5;
    const int ArcDetail = 6;

    // Dozens of cans fly each second, so each keeps its list from one flight to the next.
    readonly List<Vector3> arc = [];
    Trail trail = null!;

    public static class Paths
    {
        public const string Trail = "Trail";
    }

    public void ShowTrail(bool show)
    {
        trail.Clear();
        trail.Enabled = show;
    }

    public void MoveToTarget(Vector3 position, float seconds, Action? arrived) =>
        Move(Node.MoveTo(position, seconds), arrived);

    public void LocalFlyToTarget(Vector3 target, float seconds, Action? arrived)
    {
        var top = (Node.LocalPosition + target) / 2 + Vector3.UnitY * ArcHeight;
        ToolMgr.Instance.GetPathBezier([Node.LocalPosition, top, target], ArcBending, ArcDetail, arc);
        var length = 0f;
        for (var i = 1; i < arc.Count; i++)
            length += Vector3.Distance(arc[i - 1], arc[i]);
        Move(Tween.Number(this, static _ => 0, static (can, flown) => can.PlaceOnArc(flown), length, seconds), arrived);
    }

    protected override void OnCreate() => trail = Node.Need<Trail>(Paths.Trail);

    void PlaceOnArc(float flown)
    {
        // The distance is used up segment by segment: with lengths 2, 3 and 4, a distance of 6
        // leaves 1 along the third. The loop stops at the last segment, so rounding cannot run
        // past the list.
        var next = 1;
        for (; next < arc.Count - 1 && flown > Vector3.Distance(arc[next - 1], arc[next]); next++)
            flown -= Vector3.Distance(arc[next - 1], arc[next]);
        Node.LocalPosition = Motion.MoveTowards(arc[next - 1], arc[next], flown);
    }

    void Move(Tween move, Action? arrived)
    {
        ShowTrail(true);
        // The trail goes off before the callback, which may start another move and turn it on
        // again.
        Begin(move).Then(() => ShowTrail(false)).Then(arrived);
    }
}
