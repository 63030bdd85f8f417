/*
 * Builds tweens over a node's transform by pairing a getter and a setter with a blend. Vector and
 * Turn supply the blends for most of them, while MoveAlong makes a PathTween. Making a tween also
 * adds it to the current stage, so the call alone starts it. The start value is read at the first
 * step, not at the call, so a step in a sequence begins wherever the one before it left the node.
 */
namespace Barnworks.Engine;

/// <summary>Motion as a sentence: <c>can.MoveTo(end, 2).Linear().Then(Stack)</c>.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Vector(node, static n => n.Position, static (n, v) => n.Position = v, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Vector(node, static n => n.LocalPosition, static (n, v) => n.LocalPosition = v, position, seconds);

        // Writes X alone and takes Y and Z as they are at that step, so another tween can move
        // those axes meanwhile.
        public Tween MoveLocalXTo(float x, float seconds) =>
            Tween.Number(
                node,
                static n => n.LocalPosition.X,
                static (n, v) => n.LocalPosition = n.LocalPosition with { X = v },
                x,
                seconds
            );

        // The node's world position at the first step goes before the points, which are also read
        // only then.
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float seconds, bool curved = false) =>
            new PathTween(node, points, curved, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Vector(node, static n => n.LocalScale, static (n, v) => n.LocalScale = v, scale, seconds);

        /// <summary>Grows from nothing to its full size, at an even pace.</summary>
        public Tween GrowIn(float seconds) => node.Scaled(0).ScaleTo(1, seconds).Linear();

        /// <summary>Swells from one scale to another and back.</summary>
        public Tween Punch(float rest, float peak, float secondsEachWay) =>
            Tween.Sequence(
                node.Scaled(rest).ScaleTo(peak, secondsEachWay).Linear(),
                node.ScaleTo(rest, secondsEachWay).Linear()
            );

        /// <summary>Turns the short way to world angles.</summary>
        public Tween RotateTo(Vector3 euler, float seconds) =>
            Turn(node, static n => n.Rotation, static (n, v) => n.Rotation = v, euler, seconds);

        /// <summary>Turns the short way to local angles.</summary>
        public Tween RotateLocalTo(Vector3 euler, float seconds) =>
            Turn(node, static n => n.LocalRotation, static (n, v) => n.LocalRotation = v, euler, seconds);

        /// <summary>Adds to the local angles, full turns included.</summary>
        public Tween RotateLocalBy(Vector3 degrees, float seconds) =>
            new ValueTween<Node, Vector3>(
                node,
                static n => n.LocalEuler,
                static (n, v) => n.LocalEuler = v,
                static (start, by, t) => start + by * t,
                degrees,
                seconds
            );
    }

    /// <summary>
    /// Vector3.Lerp does not clamp its share, so OutBack carries the value past the target before
    /// it settles there.
    /// </summary>
    static ValueTween<Node, Vector3> Vector(
        Node node,
        Func<Node, Vector3> get,
        Action<Node, Vector3> set,
        Vector3 to,
        float seconds
    ) => new ValueTween<Node, Vector3>(node, get, set, static (a, b, t) => Vector3.Lerp(a, b, t), to, seconds);

    /// <summary>
    /// Slerp takes the shorter arc: from 350 to 10 degrees about one axis it turns 20 degrees, not
    /// 340. RotateLocalBy adds angles instead, which keeps full turns.
    /// </summary>
    static ValueTween<Node, Quaternion> Turn(
        Node node,
        Func<Node, Quaternion> get,
        Action<Node, Quaternion> set,
        Vector3 to,
        float seconds
    ) =>
        new ValueTween<Node, Quaternion>(
            node,
            get,
            set,
            static (a, b, t) => Quaternion.Slerp(a, b, t),
            Angles.ToRotation(to),
            seconds
        );
}
