namespace Barnworks.Engine;

/// <summary>
/// A named piece of motion. Its tracks find their nodes by a path below the animator ("" is the animator's own node)
/// and are offsets from the pose that the template gave them; tracks on one node add up. Every time in a clip is a
/// progress from 0 to 1, for which <see cref="Curves"/> has shapes. Build a clip once, in a static field, and share it.
/// </summary>
/// <example><code>
/// static readonly Clip Thump = Clip.Once("Thump", 0.4f)
///     .Move("press", (0, Vector3.Zero), (0.2f, new(0, -2, 0)), (1, Vector3.Zero))
///     .Turn("wheel", t => new(0, 0, 360 * t))
///     .Scale("body", t => 1 + 0.1f * Curves.Hop(t))
///     .Set&lt;MeshView&gt;("lamp", (lamp, t) => lamp.Tint = Color.White.WithAlpha(1 - t))
///     .Event(0.2f, "Hit");
/// </code></example>
public sealed class Clip
{
    Clip(string name, float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length, Loops) = (name, seconds, loops);
    }

    public string Name { get; }

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; }

    internal bool Loops { get; }
    internal bool Holds { get; private set; }
    internal bool IsStaggered { get; private set; }
    internal float FadeSeconds { get; private set; } = 0.12f;
    internal Clip? Next { get; private set; }
    internal List<(string Path, PosePart Part, Func<float, Vector3> Offset)> PoseTracks { get; } = [];
    internal List<Func<Node, Action<float>>> FreeTracks { get; } = [];
    internal List<(float At, string Name)> Events { get; } = [];

    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    public Clip Move(string path, Func<float, Vector3> offset) => Track(path, PosePart.Position, offset);

    public Clip Move(string path, params (float At, Vector3 Offset)[] keys) => Move(path, Through(keys));

    public Clip Turn(string path, Func<float, Vector3> degrees) => Track(path, PosePart.Rotation, degrees);

    public Clip Turn(string path, params (float At, Vector3 Degrees)[] keys) => Turn(path, Through(keys));

    public Clip Scale(string path, Func<float, Vector3> factor) =>
        Track(path, PosePart.Scale, t => factor(t) - Vector3.One);

    public Clip Scale(string path, Func<float, float> factor) => Scale(path, t => new Vector3(factor(t)));

    public Clip Scale(string path, params (float At, float Factor)[] keys) => Scale(path, Curves.Keys(keys));

    /// <summary>
    /// Sets anything on a component, or on the <see cref="Node"/> itself. Unlike a pose, it is neither faded nor put
    /// back when another clip takes over.
    /// </summary>
    public Clip Set<T>(string path, Action<T, float> set)
        where T : class =>
        Do(() =>
            FreeTracks.Add(root =>
            {
                var target = root.Need(path) as T ?? root.Need<T>(path);
                return t => set(target, t);
            })
        );

    /// <summary>Tells every <see cref="IAnimationListener"/> on the animator's node when the clip gets this far.</summary>
    public Clip Event(float at, string name) => Do(() => Events.Insert(Events.Count(e => e.At <= at), (at, name)));

    /// <summary>Goes on to another clip at its end.</summary>
    public Clip Then(Clip next) => Do(() => Next = next);

    /// <summary>When a trigger plays it, it stays on its last pose instead of going back to rest.</summary>
    public Clip Hold() => Do(() => Holds = true);

    /// <summary>How long the pose before it takes to blend into it; 0 cuts.</summary>
    public Clip FadeIn(float seconds) => Do(() => FadeSeconds = seconds);

    /// <summary>Each animator starts it somewhere else, so that a herd does not move as one.</summary>
    public Clip Staggered() => Do(() => IsStaggered = true);

    static Func<float, Vector3> Through((float, Vector3)[] keys) => Curves.Keys(keys, Vector3.Lerp);

    Clip Track(string path, PosePart part, Func<float, Vector3> offset) =>
        Do(() => PoseTracks.Add((path, part, offset)));

    Clip Do(Action change)
    {
        change();
        return this;
    }
}
