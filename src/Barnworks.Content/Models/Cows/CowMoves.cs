/*
 * Defines the looping clips of a cow and the repertoire that picks among them by named bools. A
 * clip's time t runs over one loop, and each joint gets its pose from a function of t. Small
 * curves such as Glance, Stoop and Shake are shared by several joints, so that head, body and ears
 * act together. Walk and Run come from one Gait with different numbers.
 */
using static Barnworks.Engine.Curves;

namespace Barnworks.Content;

/// <summary>How cows stand, walk, trot, graze and shower.</summary>
static class CowMoves
{
    /// <summary>
    /// These paths, and the leg, ear and eye names used further down, must match the nodes of the
    /// cow. The empty path in Move is the animated node itself.
    /// </summary>
    const string Body = "Body";
    const string Head = "Body/Head";
    const string Tail = "Body/Tail";

    /// <summary>
    /// Gives 1 for a look to one side, -1 for the other and 0 for straight ahead. It starts and
    /// ends at 0, so the head doesn't jump when the loop restarts.
    /// </summary>
    static readonly Func<float, float> Glance = Keys(
        (0.1f, 0),
        (0.2f, 1),
        (0.4f, 1),
        (0.55f, -1),
        (0.8f, -1),
        (0.9f, 0)
    );
    /// <summary>
    /// How far the head is down, from 0 to 1. In the five seconds of Eat she is fully down from 0.6
    /// to 2.4 seconds and up again at 3, which leaves two seconds for chewing.
    /// </summary>
    static readonly Func<float, float> Stoop = Keys((0, 0), (0.12f, 1), (0.48f, 1), (0.6f, 0));

    static readonly Clip Idle = Loop("Idle", 6)
        .Scale(Body, t => 1 + 0.02f * Wave(t, 3))
        .Turn(Head, t => new(2 * Wave(t, 3), 20 * Glance(t), -8 * Glance(t)))
        .Turn(Tail, t => new(0, 25 * Wave(t, 4), 0))
        .FlapEars(t => 25 * Swell(Ramp(t, 0.62f, 0.72f), 2))
        .ShutEyes(t => Blink(t, 0.12f) || Blink(t, 0.46f));

    /// <summary>
    /// Bounce does more than lift the cow: it also scales the squash, nod, tail lift and ear flap.
    /// The tail rises 70 * 0.12 = 8.4 degrees in a walk, but 35 in a run.
    /// </summary>
    static readonly Clip Walk = Gait("Walk", 0.7f, swing: 26, bounce: 0.12f);
    static readonly Clip Run = Gait("Run", 0.44f, swing: 44, bounce: 0.5f);

    // She looks up to chew, so that a grazing herd still shows its faces.
    static readonly Clip Eat = Loop("Eat", 5)
        .FadeIn(0.35f)
        .Turn(Body, t => new(9 * Stoop(t), 0, 0))
        .Move(Head, t => new Vector3(0, -0.85f, 0.45f) * Stoop(t))
        .Turn(Head, t => new(Stoop(t) * (34 + 6 * Wave(t, 10)), 0, (1 - Stoop(t)) * 6 * Wave(t, 5)))
        .Scale(Head, t => Squash(0.035f * Wave(t, 15)))
        .Turn(Tail, t => new(0, 35 * Wave(t, 5), 0))
        .FlapEars(t => 10 * Wave(t, 10))
        .ShutEyes(t => t is > 0.3f and < 0.68f);

    /// <summary>
    /// Shakes with shut eyes for the first 0.6 of the loop, about 1.1 seconds, then hops with open
    /// eyes for the rest. Slight shifts of t let the body's twist and the head run ahead of the
    /// roll, and the ears behind it.
    /// </summary>
    static readonly Clip Bath = Loop("Bath", 1.8f)
        .Move("", t => new(0, 0.3f * Hop(Ramp(t, 0.6f, 1), 2), 0))
        .Turn(Body, t => new(0, 6 * Shake(t + 0.02f), 15 * Shake(t)))
        .Turn(Head, t => new(-12, 0, -34 * Shake(t + 0.01f)))
        .Turn(Tail, t => new(25, 45 * Wave(t, 6), 0))
        .FlapEars(t => 15 + 35 * Shake(t - 0.02f))
        .ShutEyes(t => t < 0.6f);

    /// <summary>The farm and the carousel both leave bools set, so the order matters.</summary>
    public static readonly Repertoire All = new Repertoire(Idle) { StartsClean = true }
        .While("Bath", Bath)
        .While("Run", Run)
        .While("Walk", Walk)
        .While("Eat", Eat)
        .While("Idle", Idle);

    /// <summary>
    /// Gives every cow clip the same fade and stagger. Eat sets a longer fade of its own
    /// afterwards.
    /// </summary>
    static Clip Loop(string name, float seconds) => Clip.Loop(name, seconds).FadeIn(0.2f).Staggered();

    // A trot: the legs swing in diagonal pairs, and the head and ears trail a beat behind the bounce.
    static Clip Gait(string name, float seconds, float swing, float bounce) =>
        Loop(name, seconds)
            .Turn("FrontLeft", t => new(swing * Wave(t), 0, 0))
            .Turn("BackRight", t => new(swing * Wave(t), 0, 0))
            .Turn("FrontRight", t => new(-swing * Wave(t), 0, 0))
            .Turn("BackLeft", t => new(-swing * Wave(t), 0, 0))
            .Move("", t => new(0, bounce * Hop(t, 2), 0))
            .Turn(Body, t => new(0, 0, 4 * Wave(t)))
            .Scale(Body, t => Squash(0.08f * bounce * Wave(t + 0.12f, 2)))
            .Turn(Head, t => new(bounce * (12 * Wave(t - 0.1f, 2) - 10), 0, -6 * Wave(t)))
            .Turn(Tail, t => new(70 * bounce, 25 * Wave(t - 0.2f), 0))
            .FlapEars(t => (8 + 36 * bounce) * Wave(t - 0.15f, 2));

    /// <summary>
    /// The two ears get opposite signs, so one angle moves them as mirror images.
    /// </summary>
    static Clip FlapEars(this Clip clip, Func<float, float> degrees) =>
        clip.Turn($"{Head}/LeftEar", t => new(0, 0, -degrees(t))).Turn($"{Head}/RightEar", t => new(0, 0, degrees(t)));

    /// <summary>
    /// Scales the open eyes to nothing, which uncovers the shut ones modelled in CowParts.Face.
    /// </summary>
    static Clip ShutEyes(this Clip clip, Func<float, bool> shut) => clip.Scale($"{Head}/Eyes", t => shut(t) ? 0 : 1);

    /// <summary>
    /// True for 0.025 of a loop, which is 0.15 seconds of the six in Idle.
    /// </summary>
    static bool Blink(float t, float at) => t > at && t < at + 0.025f;

    /// <summary>
    /// The quick wave is multiplied by a single hop over the first 0.6, so the shaking swells and
    /// dies away instead of starting at full strength.
    /// </summary>
    static float Shake(float t) => Wave(t, 7) * Hop(Ramp(t, 0, 0.6f));

    /// <summary>
    /// Widens by as much as it flattens and leaves the length alone: 0.04 gives (1.04, 0.96, 1).
    /// </summary>
    static Vector3 Squash(float amount) => new(1 + amount, 1 - amount, 1);
}
