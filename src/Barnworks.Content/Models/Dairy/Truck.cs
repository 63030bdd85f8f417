/*
 * Builds the truck as a node tree out of two models: a body merged into one shape, and an axle
 * that is shown twice. Build hangs the body, wheels and exhaust under one node, so that they move
 * together, and puts the corner markers for the load beside it. The constants feed both the shapes
 * and the nodes, which keeps smoke, load and wheels on the surfaces they belong to.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>A flatbed with room for three cans across and four along. It faces +z.</summary>
static class Truck
{
    const float WheelRadius = 1.4f;
    const float Bed = 2.9f;
    /// <summary>
    /// The mouth of the pipe. The cylinder in Body starts 4.2 lower, at y 3.5, and ends here, where
    /// Build puts the exhaust.
    /// </summary>
    static readonly Vector3 Chimney = new(2.9f, 7.7f, 3.6f);

    static readonly Model Body = new(() =>
        Merge(
                Box(5.6f, 1.2f, 13.6f, Rubber).At(0, 1.2f, 0),
                Box(7, 0.5f, 10.4f, PaleWood).At(0, Bed - 0.5f, -2.1f),
                Patch(Outline.Rectangle(0.15f, 10), Wood).Row(4, 1.4f, 0, 0).At(0, Bed + 0.03f, -2.1f),
                Box(0.35f, 1.7f, 10.6f, BarnRed).At(3.6f, Bed - 0.5f, -2.1f).MirrorX(),
                Box(0.45f, 0.25f, 10.6f, Cream).At(3.6f, Bed + 1.2f, -2.1f).MirrorX(),
                Box(7.4f, 1.8f, 0.35f, BarnRed).Row(2, 0, 0, 10.4f).At(0, Bed - 0.5f, -2.1f),
                Block(6.4f, 2.8f, 4.4f, BarnRed, 0.7f).Shaded(0.15f).At(0, 1.6f, 5.4f),
                Block(5.6f, 2.5f, 2.9f, Water, 0.4f).Tapered(0.92f, 0.85f).Glowing(0.3f).At(0, 4, 4.8f),
                Box(0.5f, 2.2f, 0.5f, BarnRed).Row(2, 0, 0, 2.2f).At(2.5f, 4.2f, 4.8f).MirrorX(),
                Block(5.8f, 0.8f, 3.1f, Cream, 0.35f).At(0, 6.2f, 4.7f),
                Dome(0.5f, 0.6f, Orange, 6).Glowing(0.5f).At(0, 7, 4.7f),
                Block(7, 0.8f, 0.9f, Chrome).At(0, 1.2f, 7.5f),
                Box(2.4f, 1.5f, 0.3f, Chrome).At(0, 2.2f, 7.55f),
                Ball(0.62f, Butter, 6).Glowing().At(2.1f, 3.2f, 7.45f).MirrorX(),
                Cylinder(0.38f, 4.2f, Chrome, 6).At(Chimney - new Vector3(0, 4.2f, 0))
            )
            .NoUnderside()
    );

    /// <summary>
    /// Painted has to run before AlongX, while the axle still lies along y. Two opposite quarters
    /// of the tread turn Ink, where X and Z share a sign, so that the rolling can be seen.
    /// </summary>
    static readonly Model Axle = new(() =>
        Merge(
                Cylinder(WheelRadius, 1.2f, Rubber, 9)
                    .Painted(p => p.Y is > 0.1f and < 1.1f && p.X * p.Z > 0 ? Ink : Rubber),
                Disc(0.8f, Cream, 6).At(0, 1.23f, 0),
                Patch(Outline.Rectangle(1.4f, 0.35f), BarnRed).At(0, 1.26f, 0)
            )
            .AlongX()
            .At(3.6f, 0, 0)
            .MirrorX()
    );

    /// <summary>
    /// The two points are opposite corners of the load: x covers two steps of LoadPitch.X for three
    /// cans, and z goes back three steps from 1.65 for four.
    /// </summary>
    public static Node Build() =>
        new Node("RMTruck").With(
            new Node(RMTruckView.Paths.Body).With(
                Body.Show(),
                Wheels(4.9f),
                Wheels(-4.2f),
                Effects.Exhaust(Ui.Leaf(RMTruckView.Paths.Exhaust)).At(Chimney)
            ),
            new Node(RMTruckView.Paths.ResLayout).With(
                new Node(ResLayoutProxy.Paths.StartPoint).At(-RMTruckView.LoadPitch.X, Bed, 1.65f),
                new Node(ResLayoutProxy.Paths.EndPoint).At(
                    RMTruckView.LoadPitch.X,
                    Bed,
                    1.65f - 3 * RMTruckView.LoadPitch.Z
                )
            )
        );

    /// <summary>
    /// Rolling gets the radius that the model was made with, so that the turn fits the distance
    /// covered.
    /// </summary>
    static Node Wheels(float z) =>
        Axle.Show("wheels", shadow: false)
            .At(0, WheelRadius + 0.1f, z)
            .With(new Rolling(WheelRadius, axle: Vector3.UnitX));
}
