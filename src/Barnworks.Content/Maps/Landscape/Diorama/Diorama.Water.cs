/*
 * Makes streams, ponds and footpaths, with the reeds, rocks, ripples and ducks that belong to
 * them. Water and paths lie flat in stacked layers just above height 0. Stream records its line in
 * streams, and Path looks there for crossings, so a stream has to be laid before the path that
 * bridges it. Waterside neither asks the survey nor claims, which lets each caller choose where
 * its banks may be planted.
 */
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

partial class Diorama
{
    const float StreamWidth = 5;
    const float PathWidth = 3.6f;

    /// <summary>Divided by a pond's size, the seconds between two ducklings.</summary>
    const float DucklingGap = 56;

    readonly List<Polyline> streams = [];

    /// <summary>
    /// A property, because a field initialiser cannot read Look, which belongs to the instance.
    /// </summary>
    Color Shallows => Look.Water.Lighter(0.38f);

    protected void Stream(params (float X, float Z)[] knots)
    {
        var line = Polyline.Through(OnGround(knots));
        streams.Add(line);
        groundwork.AddRange(
            Verges(line, StreamWidth, 1.1f, Look.Path).At(0, Layer.Bank, 0),
            Verges(line, StreamWidth - 1.5f, 0.75f, Shallows).At(0, Layer.Shallows, 0),
            Ribbon(line, StreamWidth - 1.5f, Look.Water).At(0, Layer.Water, 0)
        );
        for (var along = 3f; along < line.Length; along += Between(5, 10))
        {
            var (at, ahead) = (line.PointAt(along), line.DirectionAt(along));
            // Ripples are long in x, while a yaw points z ahead, so the extra 90 degrees lays them
            // along the current.
            Ripple(at.X + Between(-0.6f, 0.6f), at.Z + Between(-0.6f, 0.6f), Angles.Yaw(ahead) + 90);
            // The cross product points sideways, and the pick chooses the bank. At 2.5 + 1 from
            // the middle line, the place lies just outside the water.
            var bank = at + Vector3.Cross(ahead, Vector3.UnitY) * Pick([-1, 1]) * (StreamWidth / 2 + 1);
            if (survey.IsFree(bank.X, bank.Z, 0))
                Waterside(bank.X, bank.Z);
        }
        // Claimed last, or the stream's own claim would keep its banks bare.
        survey.Claim(line, StreamWidth + 2);
    }

    /// <summary>Dig it before the stream that feeds it, whose banks then stay bare where they cross it.</summary>
    protected void Pond(float x, float z, float radiusX, float radiusZ, int ducks = 0)
    {
        // One outline of about radius 1, reused for each layer. Shore widens both radii by a fixed
        // amount, so the bank keeps a similar width all round instead of growing with the pond.
        var blob = Outline.Blob(1, seed: (int)Between(0, 1000), sides: 24, waviness: 0.14f);
        (float X, float Z)[] Shore(float beyond) =>
            [.. blob.Select(p => (x + p.X * (radiusX + beyond), z + p.Y * (radiusZ + beyond)))];

        Merge(Patch(Shore(1.2f), Look.Path).At(0, Layer.Bank, 0), x, z);
        Merge(Patch(Shore(0), Shallows).At(0, Layer.Shallows, 0), x, z);
        Merge(Patch(Shore(-0.9f), Look.Water).At(0, Layer.Water, 0), x, z);
        survey.Claim(Shore(1.2f));

        // Its ends are left open for a stream.
        foreach (var (px, pz) in Shore(0.8f).Where(p => MathF.Abs(p.Z - z) > radiusZ * 0.6f && Between(0, 1) < 0.45f))
            Waterside(px, pz);
        // A disc with a 50 degree notch: it starts at the middle and follows the arc from 25 to
        // 335 degrees.
        var lily = Patch([(0, 0), .. Outline.Arc(0, 0, 1, 25, 335, 6)], Palette.Leaf);
        foreach (var (px, pz) in Shore(-2).Where(_ => Between(0, 1) < 0.22f))
            Merge(
                lily.Scaled(Between(0.7f, 1.1f)).Turned(0, Between(0, 360), 0).At(px, Between(0.12f, 0.2f), pz),
                x,
                z
            );
        // Scattered in a unit disc and then stretched, so each pond gets 5 ripples whatever its
        // size (π × 0.36 / 0.25 is 4.5).
        Scatter(0, 0, 0.6f, spacing: 0.5f, (px, pz, _) => Ripple(x + px * radiusX, z + pz * radiusZ, 0));

        var paddle = Motions.Paddle(radiusX * 0.58f, radiusZ * 0.45f);
        var start = Between(60, 100);
        for (var i = 0; i < ducks; i++)
        {
            var (size, down) = i == 0 ? (1.15f, Palette.Milk) : (0.68f, Palette.Butter);
            // All swim one course, and a smaller head start puts a duck further back. With radii
            // 16 and 12 the gap is 2 seconds, so the ducklings follow 2.8, 4.8 and 6.8 seconds
            // behind the big duck.
            var lag = (i == 0 ? 0 : i + 0.4f) * DucklingGap / (radiusX + radiusZ);
            Animate(Animals.Duck, Pose(new(x, 0, z), Vector3.One, 0), down, paddle, start - lag, size);
        }
    }

    /// <summary>A footpath, with a bridge wherever it crosses a stream that is already there.</summary>
    protected void Path(params (float X, float Z)[] knots)
    {
        var line = Polyline.Through(OnGround(knots));
        var end = Disc(PathWidth / 2, Look.Path, sides: 8);
        var path = Shapes.Merge(Ribbon(line, PathWidth, Look.Path), end.At(line.Points[0]), end.At(line.Points[^1]));
        Merge(path.At(0, Layer.Path, 0), knots[0].X, knots[0].Z);
        survey.Claim(line, PathWidth + 1);

        foreach (var stream in streams)
        {
            Vector3 Water(Vector3 near) => stream.PointAt(stream.DistanceNearest(near));
            // Finds the point of the path that lies nearest the water, so each stream gets at most
            // one bridge. If even that point is more than half a stream's width from the middle
            // line, the path does not cross.
            var closest = line.Points.MinBy(point => Vector3.Distance(point, Water(point)));
            var crossing = Water(closest);
            if (Vector3.Distance(closest, crossing) > StreamWidth / 2)
                continue;
            // Reeds would grow through its planks.
            still.RemoveAll(thing => Vector3.Distance(thing.Pose.Translation, crossing) < StreamWidth + 1);
            Set(Props.Footbridge, crossing.X, crossing.Z, Angles.Yaw(line.DirectionAt(line.DistanceNearest(crossing))));
        }
    }

    void Ripple(float x, float z, float yaw) =>
        Merge(
            Patch([(-1.2f, 0), (0, 0.2f), (1.2f, 0), (0, -0.2f)], Shallows).Turned(0, yaw, 0).At(x, Layer.Road, z),
            x,
            z
        );

    void Waterside(float x, float z)
    {
        if (Between(0, 1) < 0.45f)
            Rock(x, z, Between(0.8f, 1.4f));
        else
            for (var i = 0; i < 2; i++)
                Put(
                    Plants.Tuft,
                    OnLand(x + i, z + Between(-0.6f, 0.6f)),
                    new(1.3f, 1.8f, 1.3f),
                    Pick(Look.Needles),
                    Between(-40, 40),
                    shadow: false
                );
    }
}
