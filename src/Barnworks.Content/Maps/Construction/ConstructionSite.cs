/*
 * Builds the construction site and registers its templates with those of the scaffold and the
 * drones. What never moves is gathered in two models, Ground and Yard; the jib, the drum and the
 * pads are models of their own so that they can be turned or hidden. Build puts them together
 * under one tappable node and runs AtWork on it. PadAt and PileAt give every position of a pad or
 * pile, so the painted ground, the models and the empty marker nodes stay aligned.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The builder's yard behind the factory: landing pads in front, then the piles, the cabin and the crane.</summary>
static class ConstructionSite
{
    const int Pads = 4;
    const float PadRadius = 5.2f;
    const float PadHeight = 0.9f;
    const float Floor = 0.2f;

    // A drone picks up 10 above this, with its load just over the pile.
    const float PickUpLevel = -1;

    /// <summary>
    /// Smaller than the plot by 2 in width and 1 in depth, and the measure for the ground, the
    /// fences and the tap area alike.
    /// </summary>
    static readonly Vector2 Size = Plan.ConstructionPlot.Size - new Vector2(2, 1);
    static readonly Vector3 Cabin = new(-20, Floor, 11);
    static readonly Vector3 Crane = new(22, Floor, 11.5f);
    static readonly Vector3 Mixer = new(-1.5f, Floor, 13.2f);
    static readonly Color Earth = Color.Rgb(0xDDBB88);
    static readonly Color Concrete = Color.Rgb(0xCFCBC8);
    /// <summary>
    /// Taken from the enum, so a new member gets a ground patch, a pile and a demand node, and
    /// needs a model from BuildingMaterials.Pile.
    /// </summary>
    static readonly ConstructionDemandType[] Materials = Enum.GetValues<ConstructionDemandType>();

    /// <summary>
    /// Flat patches lie 0.04 above the slab, and footings 0.08, so that surfaces at one height do
    /// not flicker through each other. Footings are always drawn: a bought pad, with radius 5.2
    /// against their 4.9, simply covers its own.
    /// </summary>
    static readonly Model Ground = new(() =>
        [
            Slab(Outline.Rounded(Size.X, Size.Y, 3), Floor, Earth).NoUnderside(),
            Patch(Outline.Rounded(Size.X - 2, 13, 2.4f), Concrete).At(0, Floor + 0.04f, PadAt(0).Z),
            .. Enumerable.Range(0, Pads).Select(pad => Footing.At(PadAt(pad))),
            .. Materials.Select(type =>
                Patch(Outline.Rounded(9.4f, 8.6f, 1.2f), Earth.Darker(0.13f))
                    .At(PileAt(type) + new Vector3(0, 0.04f, 0))
            ),
            Patch(Outline.Blob(1), Earth.Lighter(0.18f)).Scaled(7, 1, 3.4f).At(-19, Floor + 0.04f, 1.5f),
            Patch(Outline.Blob(1, seed: 3), Earth.Darker(0.07f)).Scaled(11, 1, 3.6f).At(4, Floor + 0.04f, 12.8f),
        ]
    );

    /// <summary>
    /// The three cones are spaced 13.6 apart, like the pads, and so stand in the gaps between them.
    /// </summary>
    static readonly Model Yard = new(() =>
        [
            SiteProps.Cabin.At(Cabin),
            SiteProps.Mast.At(Crane),
            SiteProps.MixerStand.At(Mixer),
            .. Materials.Select(type => BuildingMaterials.Pile(type).At(PileAt(type))),
            Hoarding(14).At(0, Floor, Size.Y / 2 - 0.6f),
            Hoarding(5).Turned(0, 90, 0).At(Size.X / 2 - 0.3f, Floor, 7.2f).MirrorX(),
            SiteProps.SandHeap.At(-8, Floor, 12.8f),
            SiteProps.Bricks.Row(2, 3.9f, 0, 0.7f).At(9, Floor, 13),
            Props.Barrels(Blue).At(24.2f, Floor, 2.4f),
            SiteProps.Wheelbarrow.Turned(0, -20, 0).At(-23, Floor, 1),
            SiteProps.Builder(Orange).Turned(0, -20, 0).At(-17, Floor, 1.2f),
            SiteProps.Builder(Lime).Turned(0, 25, 0).At(19.5f, Floor, 1),
            SiteProps.TrafficCone.Row(3, 13.6f, 0, 0).At(0, Floor, -15.6f),
            SiteProps.Barrier.Turned(0, 8, 0).At(24.5f, Floor, -2.6f),
        ]
    );

    static readonly Model Jib = new(() => SiteProps.Jib);
    static readonly Model Drum = new(() => SiteProps.MixerDrum);

    /// <summary>
    /// The two strokes of the H have their inner edges at 1.3 - 0.4 = 0.9, exactly where the bar of
    /// 1.8 ends; change one and the other must follow.
    /// </summary>
    static readonly Model Pad = new(() =>
        [
            Cylinder(PadRadius, PadHeight, Slate, sides: 16, bevel: 0.25f).NoUnderside(),
            Lathe([(4.5f, 0), (3.9f, 0)], Gold, sides: 16).At(0, PadHeight + 0.04f, 0),
            Patch(Outline.Rectangle(0.8f, 4.2f), Milk).At(1.3f, PadHeight + 0.04f, 0).MirrorX(),
            Patch(Outline.Rectangle(1.8f, 0.8f), Milk).At(0, PadHeight + 0.04f, 0),
            Dome(0.42f, 0.5f, Mint, sides: 5, rings: 1).Glowing().At(0, PadHeight - 0.1f, 4.8f).Ring(8),
        ]
    );

    static readonly Func<float, float> Slew = Curves.Keys((0.1f, 0), (0.45f, 1), (0.6f, 1), (0.95f, 0));

    /// <summary>
    /// The paths must match the node names in Build. The jib swings from 12 degrees to -22, waits
    /// there and comes back, so the loop closes where it began. The drum makes six whole turns for
    /// the same reason: a fraction would make it jump at each restart.
    /// </summary>
    static readonly Clip AtWork = Clip.Loop("AtWork", 18)
        .Turn("jib", t => new(0, 12 - 34 * Slew(t), 0))
        .Turn("mixer/drum", t => new(0, 6 * 360 * t, 0));

    // Marks the place of a pad that is yet to be bought.
    static Shape Footing =>
        Merge(
                Disc(PadRadius - 0.3f, Concrete.Darker(0.09f), sides: 16),
                Patch(Outline.Rectangle(1.4f, 0.5f), Milk).At(0, 0.04f, PadRadius - 1).Ring(12)
            )
            .At(0, 0.08f, 0);

    public static void AddTo(Resources resources)
    {
        resources.AddTemplate("Prefab/Factory/Construction Site", Build);
        resources.AddTemplate("Prefab/Factory/scaffold", Scaffold.Build);
        resources.AddTemplate("Prefab/Construction/Drones", Drones.Build);
    }

    /// <summary>
    /// The mixer node holds the tilt and its child the spin, so the clip can set the drum's
    /// rotation without losing the tilt.
    /// </summary>
    static Node Build() =>
        new Node("Construction Site")
            .At(Plan.ConstructionSite)
            .With(
                // Tall enough to take a tap on the cabin's roof, and on the tip above it.
                new Collider(ColliderKind.Tappable, new(Size.X, 10, Size.Y), new(0, 5, 0)),
                new ClickProxy(),
                new Animator(AtWork)
            )
            .With(
                Ground.Show("ground", shadow: false),
                Yard.Show("yard"),
                Jib.Show("jib").At(Crane + Vector3.UnitY * SiteProps.MastHeight),
                new Node("mixer").At(Mixer + new Vector3(-0.4f, 3, 0)).Turned(0, -25, 50).With(Drum.Show("drum")),
                new Node(ConstructionView.Paths.LandingPad).With(Enumerable.Range(0, Pads).Select(LandingPad)),
                new Node(ConstructionView.Paths.Demand).With(
                    Materials.Select(type => new Node($"{type}").At(PileAt(type) with { Y = PickUpLevel }))
                ),
                ScenePanels.UpgradeHint().At(Cabin + new Vector3(0, 9, 2))
            );

    /// <summary>
    /// The pad's model starts hidden, leaving the footing in view. The drone's parent is raised by
    /// PadHeight to stand on the pad's top.
    /// </summary>
    static Node LandingPad(int index) =>
        new Node($"pad {index + 1}")
            .At(PadAt(index))
            .With(
                Pad.Show(ConstructionLandingPadView.Paths.Model).Hidden(),
                new Node(ConstructionLandingPadView.Paths.DroneParent).At(0, PadHeight, 0),
                ConstructionPanels.Pad()
            );

    /// <summary>
    /// Centred on x = 0: the four pads stand at -20.4, -6.8, 6.8 and 20.4. Dividing by 2f matters,
    /// since whole numbers would turn 1.5 into 1 and shift the row.
    /// </summary>
    static Vector3 PadAt(int index) => new((index - (Pads - 1) / 2f) * 13.6f, Floor, -10.2f);

    /// <summary>
    /// Value 0 lands at x = -8.9, 1 at 1.5 and 2 at 11.9; a step of 10.4 leaves 1 between patches
    /// 9.4 wide.
    /// </summary>
    static Vector3 PileAt(ConstructionDemandType type) => new(((int)type - 1) * 10.4f + 1.5f, Floor, 3.2f);

    /// <summary>
    /// A fence centred on its origin, with one post more than boards so that both ends are closed.
    /// Fourteen boards of 3.9 run from -27.3 to 27.3.
    /// </summary>
    static Shape Hoarding(int boards)
    {
        const float Width = 3.9f;
        return Merge(
            Box(Width, 2.8f, 0.35f, Teal)
                .NoUnderside()
                .Repeat(
                    boards,
                    (board, i) => board.Painted(i % 2 == 0 ? Teal : Cream).At((i - (boards - 1) / 2f) * Width, 0, 0)
                ),
            Box(0.6f, 3.3f, 0.6f, Wood).NoUnderside().Row(boards + 1, Width, 0, 0)
        );
    }
}
