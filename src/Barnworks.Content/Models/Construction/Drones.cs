/*
 * Builds the drone as a tree of nodes, with the clips that move it. Build puts the Animator on the
 * body node and hangs a chain of named nodes under it, which the clips reach by path. The body and
 * four rotors sit on the first link, and the loads from BuildingMaterials on the last, so a load
 * follows the body and also swings by itself. The flags named in DroneView choose between
 * hovering, cruising and hauling.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Engine.Curves;

namespace Barnworks.Content;

/// <summary>A round little quadcopter in a hard hat. It stands on its origin, and its load swings below.</summary>
static class Drones
{
    /// <summary>
    /// Span, Reach and RotorHeight place both the arms in Body and the rotors in Spinning. The
    /// motors stand at a fixed 1.55 and end at 2.65, just under the rotors, so a new RotorHeight
    /// needs new motors too.
    /// </summary>
    const float Span = 3.1f;
    const float Reach = 1.9f;
    const float RotorHeight = 2.75f;
    /// <summary>
    /// Clip paths start below the node that holds the Animator. Build names its chain from
    /// DroneView.Paths.Hook, so these two must agree with that path or the clips lose their
    /// targets.
    /// </summary>
    const string Hull = "Bone001";
    const string Cable = "Bone001/Bone002";

    /// <summary>
    /// Arm, motor, guard ring and foot strut are modelled at one corner only, and the two mirrors
    /// make the other three.
    /// </summary>
    static readonly Model Body = new(() =>
        [
            Ellipsoid(2.1f, 1.55f, 2, Milk, sides: 10).At(0, 2, 0),
            Face.Turned(22, 0, 0).At(0, 2.1f, 0),
            Dome(1.45f, 1.15f, Gold, sides: 10).At(0, 3.15f, 0.35f),
            Cylinder(1.7f, 0.2f, Gold.Darker(0.08f), sides: 10).At(0, 3.1f, 0.3f),
            Dome(1.6f, 1.35f, Butter, sides: 6, rings: 3).Scaled(0.3f, 1, 1).At(0, 3.2f, 0.35f),
            Merge(
                    Rod(new(1, 1.9f, 1), new(Span, 2, Reach), 0.3f, Slate, sides: 4),
                    Cylinder(0.55f, 1.1f, Chrome, sides: 6).At(Span, 1.55f, Reach),
                    Torus(1.45f, 0.24f, Teal.Lighter(0.15f), sides: 10, rings: 3).At(Span, RotorHeight - 0.1f, Reach),
                    Rod(new(0.9f, 1, 0.7f), new(1.4f, 0.2f, 0.9f), 0.18f, Slate, sides: 3)
                )
                .MirrorX()
                .MirrorZ(),
            Box(0.45f, 0.3f, 3.4f, Rubber).At(1.4f, 0, 0).MirrorX(),
        ]
    );

    static readonly Model Rotor = new(() =>
        [
            Slab(Outline.Rounded(2.4f, 0.65f, 0.3f, 1), 0.1f, Ink.Lighter(0.15f)).NoUnderside(),
            Dome(0.36f, 0.4f, Gold, sides: 5, rings: 1),
        ]
    );

    static readonly Clip Hover = Clip.Loop("Hover", 2.4f).Scale(Hull, t => 1 + 0.025f * Wave(t)).Staggered();
    static readonly Clip Cruise = Bobbing("Cruise", 1.2f);

    /// <summary>
    /// Starts from the same bob as Cruise, only slower, then rolls the body and swings the cable.
    /// The quarter-loop shift keeps the cable's twist and its sideways swing from peaking together.
    /// </summary>
    static readonly Clip Haul = Bobbing("Haul", 1.8f)
        .FadeIn(0.4f)
        .Turn(Hull, t => new(0, 0, 4 * Wave(t)))
        .Turn(Cable, t => new(5 * Wave(t, 2), 14 * Wave(t + 0.25f), -13 * Wave(t)));

    /// <summary>
    /// Haul is listed ahead of Cruise, and the order counts when a drone has both flags set.
    /// </summary>
    static readonly Repertoire Moves = new Repertoire(Hover)
        .While(DroneView.CarryFlag, Haul)
        .While(DroneView.FlyFlag, Cruise);

    static Shape Face =>
        Merge(
            Ellipsoid(1.5f, 0.85f, 0.75f, Ink).At(0, 0, -1.42f),
            Ellipsoid(0.3f, 0.42f, 0.2f, Color.Rgb(0x7DF3FF), sides: 6).Glowing().At(0.58f, 0.05f, -2.03f).MirrorX()
        );

    public static Node Build()
    {
        // Each load is named after its enum value and starts hidden, so nothing hangs from the
        // cable until one is shown by that name.
        var hook = Chain(
            DroneView.Paths.Hook.Split('/'),
            [
                .. Enum.GetValues<ConstructionDemandType>()
                    .Select(type => BuildingMaterials.Load[type].Show($"{type}").Hidden()),
            ]
        );
        // Seen from above, a load right below the body would hide behind it.
        hook.Need("Bone002").At(0, 0.6f, -0.9f);
        // Chain returned its outermost link, so the body and rotors join the node that Hull moves,
        // not the one that swings.
        hook.With(Body.Show()).With(Spinning(-1, -1), Spinning(1, -1), Spinning(-1, 1), Spinning(1, 1));
        return new Node("Drones").With(
            new Node(DroneView.Paths.Body).With(new Animator(Moves)).With(hook),
            ConstructionPanels.Power().At(0, 4.6f, 2.9f)
        );
    }

    /// <summary>
    /// Nests one node per name and puts the ends in the last: "a", "b" gives a, holding b, holding
    /// the ends. It needs at least one name, which Split always supplies.
    /// </summary>
    static Node Chain(ReadOnlySpan<string> names, Node[] ends) =>
        new Node(names[0]).With(names.Length == 1 ? ends : [Chain(names[1..], ends)]);

    /// <summary>
    /// Both arguments are 1 or -1. Their product is 1 on one diagonal and -1 on the other, so
    /// neighbouring rotors spin opposite ways and start at opposite angles.
    /// </summary>
    static Node Spinning(int x, int z) =>
        Rotor
            .Show("rotor", shadow: false)
            .At(x * Span, RotorHeight, z * Reach)
            .Turned(0, x * z * 45, 0)
            .With(new RotateProxy { speed = new(0, x * z * 1300, 0) });

    static Clip Bobbing(string name, float seconds) =>
        Clip.Loop(name, seconds).Move(Hull, t => new(0, 0.25f * Wave(t, 2), 0));
}
