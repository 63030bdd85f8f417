/*
 * Builds the animated milking set of a stall. Stand stays still while three clips move the milk,
 * plunger and hose: Rest holds the idle pose, and during "Working" Attach plays once and Pump
 * loops after it. The clips reach the parts by paths such as "stall/milk", so the node names in
 * Build must match them.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Engine.Curves;

namespace Barnworks.Content;

/// <summary>The jar, the pump and the hose on a stall. The cow's middle is at the origin, and she faces +z.</summary>
static class MilkingMachine
{
    static readonly Vector3 Jar = new(0, 0.7f, 5.5f);

    static readonly Model Stand = new(() =>
        Merge(
                Box(2.4f, 1.1f, 1.1f, Wood).Tapered(1.1f, 1.15f).At(0, 0, 4),
                Patch(Outline.Rectangle(2.2f, 0.9f), Lime).At(0, 1.13f, 4),
                Cone(1.15f, 0.7f, Slate, 6, 0.7f).At(0, 0, Jar.Z),
                Lathe([(0.7f, 0), (0.85f, 1.1f), (0, 2)], Water, 6, crease: 90).At(Jar)
            )
            .NoUnderside()
    );

    /// <summary>
    /// Wider and taller than the jar in Stand, 1.02 against 0.85 and 2.35 against 2, so that the
    /// milk shows round it instead of being hidden inside.
    /// </summary>
    static readonly Model Filling = new(() =>
        Lathe([(0.85f, 0), (1.02f, 1.4f), (0, 2.35f)], Milk, 6, crease: 90).Glowing(0.55f)
    );

    static readonly Model Plunger = new(() =>
        Merge(Lathe([(0.2f, -1.3f), (0.2f, 0)], Slate, 3), Dome(0.6f, 0.5f, BarnRed, 6, 1))
    );

    // A hose from the udder, led round her side where it can be seen.
    static readonly Model Hose = new(() =>
        [
            Tube(
                new([new(0, 0.5f, -1), new(1.6f, 0.3f, -0.4f), new(1.6f, 0.3f, 3), new(0.4f, 0.5f, 5)]),
                0.25f,
                Blue,
                3
            ),
            Lathe([(0.3f, 0), (0.55f, 0.9f)], Chrome, 4).At(0, 0.4f, -1),
        ]
    );

    /// <summary>
    /// The milk is pressed almost flat, and the hose sinks under the floor: its highest part, the
    /// cup, ends at 0.4 + 0.9 = 1.3, and a drop of 1.35 brings that to -0.05.
    /// </summary>
    static readonly Clip Rest = Clip.Once("Rest", 0.1f)
        .FadeIn(0.4f)
        .Scale("stall/milk", _ => new Vector3(0.8f, 0.01f, 0.8f))
        .Move("stall/hose", _ => new(0, -1.35f, 0));

    static readonly Clip Pump = Clip.Loop("Pump", 0.7f)
        .Scale("stall/milk", t => new Vector3(1 + 0.12f * Wave(t), 1 - 0.05f * Wave(t), 1 + 0.12f * Wave(t)))
        .Move("stall/plunger", t => new(0, 0.9f * Swell(t), 0));

    /// <summary>
    /// Grows from the 0.01 of Rest to 0.01 + 0.99 = 1, the height round which Pump then wavers.
    /// </summary>
    static readonly Clip Attach = Clip.Once("Attach", 0.6f)
        .Scale("stall/milk", t => new Vector3(1, 0.01f + 0.99f * t, 1))
        .Event(0.4f, "Start");

    static readonly Repertoire Milking = new Repertoire(Rest) { StartsClean = true }.While(
        "Working",
        Attach.Then(Pump)
    );

    public static Node Build()
    {
        // The game sets the machine down turned and off to one side; this undoes both.
        var back = Quaternion.Conjugate(Angles.ToRotation(RMMachinePoint.MachineEuler));
        // The machine turns the stall before it shifts it, so the negated position has to be
        // turned by back too. Say the machine is turned 180 degrees about y and stands at (2, 0,
        // 1): the stall gets (2, 0, 1), which the machine turns to (-2, 0, -1) and shifts to zero.
        var stall = new Node("stall") { LocalRotation = back }.At(
            Vector3.Transform(-RMMachinePoint.MachinePosition, back)
        );
        return new Node("milking machine")
            .With(new Animator(Milking), new AnimEvent())
            .With(
                stall.With(
                    Stand.Show("stand"),
                    Filling.Show("milk", shadow: false).At(Jar),
                    Plunger.Show("plunger", shadow: false).At(Jar + new Vector3(0, 2.1f, 0)),
                    Hose.Show("hose", shadow: false)
                )
            );
    }
}
