/*
 * Lays the ground, the truck road and the railway, and builds the hills, portals and depot where
 * traffic appears and disappears. Flat surfaces gather in groundwork, each kind at its own Layer
 * height so that overlapping faces do not flicker. LayGround registers that list as a single
 * model, which is built only when its value is first read, at the end of Arrange; road, rails and
 * streams added in between are therefore part of it. All of this comes before the regions' own
 * scenery, which finds the claims and raised hills already in the survey.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

partial class Diorama
{
    const float RoadWidth = 8.4f;
    /// <summary>
    /// The two mouths are x positions; DepotDoor is a z.
    /// </summary>
    const float WestMouth = -95;
    const float EastMouth = 25;
    const float DepotDoor = -17;

    /// <summary>Clears the train and its load.</summary>
    const float TunnelHill = 11;

    // The ground, the road and the railway are in nearly every view, and none of them casts a shadow.
    readonly List<Shape> groundwork = [];

    // The ground leaves a hole under the factory's paving, which covers it on every map: in software, a face is
    // shaded even where a nearer one hides it.
    void LayGround()
    {
        var whole = new Area(new(-Camera.Far), new(Camera.Far));
        var paved = Plan.FactoryPlot;
        // The hole is smaller than the plot by Corner on each side, so the ground still runs a
        // little way under the paving's edge.
        var hole = new Area(paved.Min + new Vector2(FactoryYard.Corner), paved.Max - new Vector2(FactoryYard.Corner));
        // Four strips that meet without overlapping: two of full width beyond the hole in z, and
        // two beside it that fill only its own span of z.
        Area[] around =
        [
            whole with
            {
                Max = new(whole.Max.X, hole.Min.Y),
            },
            whole with
            {
                Min = new(whole.Min.X, hole.Max.Y),
            },
            new(new(whole.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
            new(new(hole.Max.X, hole.Min.Y), new(whole.Max.X, hole.Max.Y)),
        ];
        foreach (var part in around)
            groundwork.Add(
                Patch(Outline.Rectangle(part.Size.X, part.Size.Y), Region.Ground).At(part.Centre.X, 0, part.Centre.Y)
            );
        // The lambda captures the list itself, not its present contents. Reading this model's
        // value before all groundwork is added would leave the later parts out.
        still.Add(new(new(() => groundwork), Matrix4x4.Identity, Color.White, CastsShadow: false));
    }

    void LayRoad()
    {
        // Both ends run 1 past the opening, so that the cut end of the road lies inside the depot
        // and the tunnel.
        var road = new Polyline([
            Plan.Loading with
            {
                Z = DepotDoor + 1,
            },
            .. Plan.TruckRoad.Points,
            Plan.Unloading with
            {
                X = WestMouth - 1,
            },
        ]);
        groundwork.AddRange(
            Verges(road, RoadWidth, 0.8f, Look.Path).At(0, Layer.Path, 0),
            Ribbon(road, RoadWidth, Look.Road).At(0, Layer.Road, 0),
            Patch(Outline.Rectangle(0.5f, 2.8f), Cream).Along(road, 6.5f).At(0, Layer.Marking, 0)
        );
        survey.Claim(road, RoadWidth + 2);
    }

    void LayRailway()
    {
        const float Gauge = 4.4f;
        const float RailTop = 0.5f;
        var line = new Polyline([Plan.TrainStop with { X = WestMouth - 1 }, Plan.TrainStop with { X = EastMouth + 1 }]);
        // Drops the faces that point down or toward the two short ends of the sleeper, leaving the
        // top and long sides.
        var sleeper = Box(6.4f, 0.25f, 1.1f, Wood).Keep((_, normal) => normal.Y > -0.5f && MathF.Abs(normal.X) < 0.5f);
        // One straight box as long as the line. This works because both ends come from TrainStop
        // and differ only in x; a curved line would need another way to lay rails.
        var rail = Box(line.Length, RailTop, 0.6f, Rubber).Fading(Slate.Lighter(0.1f)).NoUnderside();
        groundwork.AddRange(
            Verges(line, 7.6f, 0.5f, Color.Lerp(Stone, Look.Path, 0.3f)).At(0, Layer.Path, 0),
            Ribbon(line, 7.6f, Color.Lerp(Stone, Look.Path, 0.6f).Lighter(0.1f)).At(0, Layer.Road, 0),
            sleeper.Along(line, 2.4f),
            rail.Row(2, 0, 0, Gauge).At(line.PointAt(line.Length / 2))
        );
        survey.Claim(line, 9);
    }

    // Trucks and the train come into being and vanish inside these hills.
    void DigTunnels()
    {
        Hill(TunnelHill, (-98, -62), (-98, -94), (-112, -103), (-150, -100), (-178, -84), (-166, -56), (-126, -52));
        Hill(TunnelHill, (27.5f, -79), (27.5f, -93), (42, -102), (80, -104), (98, -88), (86, -70), (62, -78.5f));
        Hill(10, (43.4f, 4), (43.4f, 90), (58, 104), (80, 92), (72, 58), (78, 24), (66, 2));

        var portal = Buildings.Portal(Look.Cliff);
        // Merged directly at height 0, without Set, so the portals claim nothing themselves; the
        // areas at the end do that.
        Merge(portal.Turned(0, -90, 0).At(WestMouth, 0, Plan.TrainStop.Z), WestMouth, Plan.TrainStop.Z);
        Merge(portal.Turned(0, -90, 0).At(WestMouth, 0, Plan.Unloading.Z), WestMouth, Plan.TrainStop.Z);
        Merge(portal.Turned(0, 90, 0).At(EastMouth, 0, Plan.TrainStop.Z), EastMouth, Plan.TrainStop.Z);
        Merge(Buildings.Depot(Region).At(Plan.Loading.X, 0, DepotDoor), Plan.Loading.X, DepotDoor);
        survey.Claim(new Area(new(42, DepotDoor), new(56, 11)));
        survey.Claim(new Area(new(WestMouth - 6, -91), new(WestMouth + 1, -65)));
        survey.Claim(new Area(new(EastMouth - 1, -91), new(EastMouth + 6, -77)));
    }
}
