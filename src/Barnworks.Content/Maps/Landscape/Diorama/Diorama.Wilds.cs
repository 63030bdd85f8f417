/*
 * Fills the land that the regions do not arrange by hand. PlantVerges runs before them and places
 * its borders and fences at fixed positions, without asking the survey. FarmTheOutskirts and
 * LetTheRestGrow run after them, in that order, because they take what the survey still reports as
 * free. Both walk a jittered Lattice and let one random number choose what goes at each place. The
 * outskirts get whole holdings; the rest gets single plants, patches of colour and rocks.
 */
namespace Barnworks.Content;

partial class Diorama
{
    /// <summary>Within it everything is placed by hand; beyond it lies a patchwork of farms.</summary>
    static readonly Area Heartland = new(new(-140, -160), new(95, 125));
    /// <summary>
    /// The width and depth of one farm holding, and so the lattice step in FarmTheOutskirts.
    /// </summary>
    static readonly Vector2 Holding = new(46, 38);

    /// <summary>How far to either side of the middle the widest window sees, at the southern edge.</summary>
    const float NarrowestReach = 170;

    /// <summary>A tree in here would stand between the camera and the train, the road or a plot.</summary>
    static readonly Area KeptLow = new(new(-91, -98), new(47, 82));

    // The verges and the gaps between the plots are too narrow for the survey to find room in.
    void PlantVerges()
    {
        // Roughly midway between the road's western end and the railway, so the border runs
        // between the two.
        var between = (Plan.Unloading.Z + Plan.TrainStop.Z) / 2 - 0.4f;
        Border((WestMouth + 2, between), (EastMouth - 2, between));
        Border((Plan.FactoryPlot.Max.X + 1, -66), (Plan.FactoryPlot.Max.X + 1, 78));
        Border((Plan.FactoryPlot.Min.X, 40.5f), (Plan.FactoryPlot.Max.X, 40.5f));
        Fence((WestMouth + 3, -89.8f), (EastMouth - 3, -89.8f));
        Fence((Plan.FactoryPlot.Min.X - 2, -64), (Plan.FactoryPlot.Min.X - 2, 78));
        Fence((-22, Plan.FarmPlot.Max.Y + 2), (40, Plan.FarmPlot.Max.Y + 2));
        Fence((Plan.Loading.X + 7, -20), (Plan.Loading.X + 7, -68));
    }

    void Border(params (float X, float Z)[] line)
    {
        foreach (var (middle, leg) in Stations(line, 12))
        {
            var petals = Pick(Look.Petals);
            // A share of the leg, counted from its middle, so -0.5 and 0.5 are its ends. On a leg
            // of 12 the first bush stands 4.8 before the middle, give or take 0.36.
            Vector3 At(float share) => middle + leg * (share + Between(-0.03f, 0.03f));
            foreach (var (at, size) in new[] { (At(-0.4f), 1.1f), (At(-0.28f), 0.8f) })
                Bush(at.X, at.Z, size);
            foreach (var at in (Vector3[])[At(-0.05f), At(0.16f)])
                Bloom(at.X, at.Z, 0.72f, petals);
            var grass = At(0.36f);
            Tuft(grass.X, grass.Z, 0.8f);
        }
        survey.Claim(new Polyline(OnGround(line)), 3);
    }

    void FarmTheOutskirts()
    {
        // Only the middle of a holding is tested against Heartland, so one may reach over its
        // edge; the survey check below keeps it off ground already claimed there.
        foreach (var (x, z) in Lattice(Holding, jitter: 0.04f))
        {
            if (Heartland.Contains(new(x, z)))
                continue;
            var (chance, yaw) = (Between(0, 1), Between(-6, 6));
            // Tests a rounded outline of 38 by 30 and its middle. The ground must be free and at
            // height 0 at each point, because hamlets and fields are placed at fixed heights, not
            // on the land.
            var isOpen = Outline
                .Rounded(Holding.X - 8, Holding.Y - 8, 6)
                .Append((X: 0, Y: 0))
                .All(p => survey.IsFree(x + p.X, z + p.Y, 4) && survey.HeightAt(x + p.X, z + p.Y) == 0);
            // A copse is also the fallback for cramped ground, since it asks the survey for each
            // tree. On open ground, with Look.Mountains at 0.1, the shares are 14% copses, 12%
            // hamlets, 10% mountains and 64% fields.
            if (!isOpen || chance < 0.14f)
                Copse(x, z);
            else if (chance < 0.26f)
                Hamlet(x, z);
            else if (chance < 0.26f + Look.Mountains)
                Mountain(x, z, Between(17, 23));
            else
                FarField(x, z, yaw);
        }
    }

    void Copse(float x, float z) =>
        Scatter(
            x,
            z,
            radius: 16,
            spacing: 8.5f,
            (px, pz, outward) =>
            {
                if (survey.IsFree(px, pz, 3))
                    Tree(px, pz, Between(1.1f, 1.4f) - 0.4f * outward);
            }
        );

    void Hamlet(float x, float z)
    {
        Put(Landforms.Blot, new(x, Layer.Path, z - 3), new(15, 1, 8), Look.Path, 0, shadow: false);
        Put(Buildings.Farmhouses[Region], new(x - 8, 0, z + 3), new(1.05f), Color.White, Between(-25, 0));
        Put(Buildings.Farmhouses[Region], new(x + 9, 0, z - 2), new(0.9f), Color.White, Between(15, 45));
        // Claimed before the copse is planted, so that its trees stay out of the yard. The copse
        // is centred 5 further north, which leaves most of its free places behind the houses.
        survey.Claim(x, z, 14);
        Copse(x, z + 5);
    }

    void FarField(float x, float z, float yaw)
    {
        var size = Holding - new Vector2(9);
        var crosswise = Between(0, 1) < 0.5f;
        // Swapping the sides and turning a further 90 degrees covers the same ground with furrows
        // running the other way. The claim below can therefore ignore crosswise.
        var scale = crosswise ? new Vector3(size.Y, 1, size.X) : new(size.X, 1, size.Y);
        Put(
            Landforms.Furrows,
            new(x, Layer.Field, z),
            scale,
            Pick(Look.Crops),
            yaw + (crosswise ? 90 : 0),
            shadow: false
        );
        survey.Claim(Placed(Outline.Rectangle(size.X, size.Y), x, z, yaw));
        // Four trees 6.5 apart stand on the boundary with the next holding, 19 from the middle,
        // clear of the field's edge at 14.5 when it is not turned.
        var first = Between(-22, 0);
        for (var i = 0; i < 4; i++)
            Tree(x + first + i * 6.5f, z + Holding.Y / 2, Between(0.65f, 1.1f));
    }

    // Whatever is still bare gets grass, flowers and the odd tree, thinning out with distance.
    void LetTheRestGrow()
    {
        foreach (
            var (x, z) in Lattice(new(24), jitter: 0.5f)
                .Where(p => IsNear(p, 60) && !Plan.FactoryPlot.Contains(new(p.X, p.Z)))
        )
        {
            // The two tones get different heights, so a pale patch overlapping a lush one lies
            // above it rather than in the same plane.
            var (tone, lift) = Between(0, 1) < 0.5f ? (Look.Lush, 1) : (Look.Pale, 2);
            var size = new Vector3(Between(7, 13), 1, Between(5, 8));
            Put(
                Landforms.Blot,
                new(x, Layer.Mottle * lift, z),
                size,
                Color.Lerp(Region.Ground, tone, 0.5f),
                Between(-30, 30),
                shadow: false
            );
        }
        // The filter runs lazily, place by place, so it sees what this loop has already planted.
        foreach (
            var (x, z) in Lattice(new(7), jitter: 0.45f).Where(p => IsNear(p, 30) && survey.IsFree(p.X, p.Z, 1.5f))
        )
        {
            var chance = Between(0, 1);
            // With no mountains, level ground gets about 5% trees, 9% bushes, 4% rocks, 27%
            // flowers and 45% grass, and 10% stays bare. Where a tree is refused, the same number
            // falls through to the next case that fits.
            var treeChance = survey.HeightAt(x, z) > 0 ? 0.3f : 0.05f;
            if (chance < treeChance && !KeptLow.Contains(new(x, z)) && survey.IsFree(x, z, 3))
                Tree(x, z, Between(0.75f, 1.1f));
            else if (chance < 0.14f)
            {
                Bush(x, z, Between(1.5f, 2.1f));
                Bush(x + 2, z - 1, Between(0.9f, 1.3f));
            }
            else if (chance < 0.18f + Look.Mountains / 4)
                Rocks(x, z, Between(1, 1.9f));
            else if (chance < 0.45f)
                Flowers(x, z, Between(1.5f, 3));
            else if (chance < 0.9f)
                Tuft(x, z, Between(0.9f, 1.3f));
        }
    }

    static bool IsNear((float X, float Z) place, float margin) =>
        new Area(Heartland.Min - new Vector2(margin), Heartland.Max + new Vector2(margin)).Contains(
            new(place.X, place.Z)
        );

    // Places in staggered rows over all that can come into view, which widens toward the north.
    IEnumerable<(float X, float Z)> Lattice(Vector2 gap, float jitter)
    {
        var (min, max) = (LandPlan.Extent.Min, LandPlan.Extent.Max);
        for (var (row, z) = (0, min.Y + gap.Y / 2); z < max.Y; row++, z += gap.Y)
        for (var x = min.X + row % 2 * gap.X / 2; x < max.X; x += gap.X)
        {
            // The view widens by 1 to each side for every 1 of z: 50 north of the southern edge it
            // reaches 220 from Middle.X. Places outside it use up no random numbers.
            if (MathF.Abs(x - Middle.X) < NarrowestReach + z - min.Y)
                yield return (x + gap.X * Between(-jitter, jitter), z + gap.Y * Between(-jitter, jitter));
        }
    }
}
