/*
 * Draws the freezer chest and the two milk pipes that join the carousel to the canner. Intake runs
 * from the hub to the chest, and Cooling winds over the top and on to the hopper of CanningLine.
 * Build returns the milk's path and the turning fan as nodes, while Cabinet and Pipework return
 * still geometry. Cooling and Cabinet are measured from the chest, Intake and Pipework from the
 * hub.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>A chest of ice. The milk winds over its top, in plain view, on the way to the canner.</summary>
static class Freezer
{
    const float Top = 4.6f;
    const float Overhead = 7.6f;
    const float Coil = Top + 0.9f;

    /// <summary>
    /// Its x and z line up the end of Intake, the start of Cooling and the chrome pot on the chest,
    /// which set their own heights. It must stand above both pipes, since static fields are set in
    /// written order.
    /// </summary>
    static readonly Vector3 Inlet = new(4.6f, Top + 1.4f, 3);

    /// <summary>From the hub of any carousel, measured from the hub.</summary>
    public static readonly Pipe Intake = new(
        new(0, Overhead, 0),
        DairyPlan.Freezer + Inlet with { Y = Overhead },
        DairyPlan.Freezer + Inlet with { Y = Top + 0.5f }
    );

    /// <summary>
    /// Subtracting DairyPlan.Freezer turns the hopper's place from hub into chest measure. The pipe
    /// climbs to 2 above the hopper before it crosses, then drops to 0.6 below that point.
    /// </summary>
    static readonly Pipe Cooling = new(
        Inlet with
        {
            Y = Coil,
        },
        new(-5.4f, Coil, 3),
        new(-5.4f, Coil, 0),
        new(3.4f, Coil, 0),
        new(3.4f, Coil, -3),
        new(-2, Coil, -3),
        new(-2, Coil, CanningLine.Hopper.Z - DairyPlan.Freezer.Z),
        new(-2, CanningLine.Hopper.Y + 2, CanningLine.Hopper.Z - DairyPlan.Freezer.Z),
        CanningLine.Hopper - DairyPlan.Freezer + new Vector3(0, 2, 0),
        CanningLine.Hopper - DairyPlan.Freezer - new Vector3(0, 0.6f, 0)
    );

    static readonly Model Snowflake = new(() =>
        Merge(
                Patch(Outline.Rectangle(0.26f, 1.6f), Milk).At(0, 0, 0.8f),
                Patch([(0, 0.65f), (0.5f, 1.1f), (0.38f, 1.28f), (0, 0.95f)], Milk).MirrorX()
            )
            .Ring(6)
            .Glowing()
            .Turned(-90, 0, 0)
    );

    /// <summary>
    /// Track and Pipework use the same Cooling points, so the milk's path keeps to the drawn pipe.
    /// </summary>
    public static Node Build() =>
        new Node(Ui.Leaf(RMView.Paths.FreezingMachine)).With(
            Cooling.Track(Ui.Leaf(RMView.Paths.MilkPath)),
            Snowflake.Show("fan", shadow: false).At(3.6f, 2.2f, -5.35f).With(new RotateProxy { speed = new(0, 0, -70) })
        );

    public static Shape Cabinet()
    {
        var cube = Box(1.3f, 1.2f, 1.3f, Ice).Glowing(0.3f);
        return Merge(
                Block(15, Top, 10, Milk, 0.7f).Shaded(),
                Slab(Outline.Rounded(15.4f, 10.4f, 1.2f, 2), 0.8f, Blue),
                Slab(Outline.Rounded(13.6f, 8.8f, 1, 2), 0.12f, Water).Glowing(0.25f).At(0, Top, 0),
                Cylinder(1.35f, 1.7f, Chrome, 8, 0.4f).At(Inlet with { Y = Top }),
                Cylinder(1.9f, 0.5f, Blue, 12).AlongZ().At(3.6f, 2.2f, -5.05f),
                Box(4.6f, 0.35f, 0.3f, Steel).Row(3, 0, 0.8f, 0).At(-4, 2.1f, -5.05f),
                cube.Turned(0, 20, 0).At(-5.3f, Top, -2.8f),
                cube.Turned(0, -15, 0).At(5.6f, Top, -2.9f),
                cube.Turned(0, 40, 0).Scaled(0.8f).At(5.5f, Top, -0.6f),
                cube.Turned(0, -30, 0).Scaled(0.7f).At(-3.7f, Top, -2)
            )
            .NoUnderside();
    }

    /// <summary>Both pipes, measured from the hub.</summary>
    public static Shape Pipework() =>
        Merge(
            Intake.Shape(),
            Cooling.Shape().At(DairyPlan.Freezer),
            Cone(0.8f, Coil - 0.3f, Slate, 6, 0.3f).At(DairyPlan.Freezer.X - 2, 0, CanningLine.Hopper.Z + 1.5f)
        );
}
