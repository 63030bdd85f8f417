/*
 * Plants trees, bushes, flowers, crops, rocks and fences, singly or in groups. Area groups go
 * through Scatter and line groups through Stations, which only supply places; the callers decide
 * what stands there. Tree, Bush and Rocks claim ground but do not ask whether it is free, so
 * callers that must not overlap ask the survey first. Rock, Bloom, Tuft, Poplar and Conifer do not
 * even claim, and leave that to their caller. Each random value uses up the next number in rolls,
 * so adding or moving a draw changes the look of what is placed after it.
 */
namespace Barnworks.Content;

partial class Diorama
{
    /// <summary>Trees further than this from the middle of the map are only ever seen small, and are one plain puff.</summary>
    const float DetailRange = 135;

    /// <summary>
    /// Beyond this distance from Middle, PuffAt gives the FarPuff model in place of Puff.
    /// </summary>
    const float SkylineRange = 185;

    static readonly Vector2 Middle = new(-25, -40);

    /// <summary>
    /// Giving leaves rules out a conifer. Otherwise Look.Conifers is the chance of one, and
    /// conifers keep their shape at any distance, since that test comes first.
    /// </summary>
    protected void Tree(float x, float z, float size = 1, Color? leaves = null)
    {
        var (at, tint) = (OnLand(x, z), leaves ?? Pick(Look.Leaves));
        if (leaves is null && Between(0, 1) < Look.Conifers)
            Conifer(at, size);
        else if (Vector2.Distance(new(x, z), Middle) > DetailRange)
            Put(PuffAt(at), at + Vector3.UnitY * size, new Vector3(3.8f, 4.2f, 3.8f) * size, tint);
        else
        {
            Put(Plants.Trunk, at, new(size), Color.White);
            Put(Plants.Crown, at, new(size), tint);
        }
        survey.Claim(x, z, 2.6f * size);
    }

    /// <summary>Trees as close as there is room for, tallest in the middle, with bushes round the edge.</summary>
    protected void Grove(float x, float z, float radius, Color? leaves = null) =>
        Scatter(
            x,
            z,
            radius,
            spacing: 4.2f,
            (px, pz, outward) =>
            {
                // Scatter spreads places evenly by area, so the rim beyond 0.85 holds about 28% of
                // them (1 - 0.85²). Sizes run from 1 to 1.35 in the middle down to about 0.75 to
                // 1.1 beside the rim.
                if (outward < 0.85f && survey.IsFree(px, pz, 2.4f))
                    Tree(px, pz, Between(1, 1.35f) - 0.3f * outward, leaves);
                else if (outward >= 0.85f && survey.IsFree(px, pz, 1) && Between(0, 1) < 0.4f)
                    Bush(px, pz, Between(1.3f, 2));
            }
        );

    protected void Orchard(float x, float z, int columns, int rows, Color leaves)
    {
        const float Gap = 8.5f;
        // x, z is the first tree, not the middle. Odd rows shift by half a gap, so with 8.5 they
        // begin at x + 4.25.
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            Tree(x + (column + row % 2 * 0.5f) * Gap, z + row * Gap, Between(0.75f, 0.85f), leaves);
    }

    protected void Avenue(params (float X, float Z)[] line)
    {
        foreach (var (at, _) in Stations(line, 6.5f))
            Poplar(OnLand(at.X, at.Z), Between(0.9f, 1.1f));
        survey.Claim(new Polyline(OnGround(line)), 4);
    }

    protected void Bush(float x, float z, float size, Color? leaves = null)
    {
        Put(Plants.Puff, OnLand(x, z), new(size, size * 0.85f, size), leaves ?? Pick(Look.Leaves));
        survey.Claim(x, z, size * 0.7f);
    }

    /// <summary>Low bushes, close together.</summary>
    protected void Thicket(float x, float z, float radius, Color[] leaves) =>
        Scatter(
            x,
            z,
            radius,
            spacing: 2.6f,
            (px, pz, outward) =>
            {
                if (survey.IsFree(px, pz, 0))
                    Bush(px, pz, Between(1.4f, 1.8f) - 0.7f * outward, Pick(leaves));
            }
        );

    protected void Rocks(float x, float z, float size)
    {
        Rock(x, z, size);
        Rock(x + size * 1.1f, z - size * 0.6f, size * 0.55f);
        survey.Claim(x, z, size);
    }

    /// <summary>A drift of one kind of flower.</summary>
    protected void Flowers(float x, float z, float radius, Color? petals = null)
    {
        // Picked once, before scattering, so that the whole drift has one colour.
        var tint = petals ?? Pick(Look.Petals);
        Scatter(
            x,
            z,
            radius,
            spacing: 2.9f,
            (px, pz, outward) =>
            {
                if (survey.IsFree(px, pz, 0.5f))
                    Bloom(px, pz, 1.1f - 0.35f * outward, tint);
            }
        );
    }

    protected void Field(Crop crop, float x, float z, float width, float depth, float yaw = 0)
    {
        // Whole plants only, with a margin of 1 taken off. A width of 21 and a gap of 2 give 10
        // columns, centred at -9 to 9.
        var (columns, rows) = ((int)((width - 1) / crop.Gap.X), (int)((depth - 1) / crop.Gap.Y));
        var bed = Outline.Rounded(width, depth, 2, steps: 2);
        // This query runs only when it is spread into the merged shape. Enumerating it a second
        // time would draw new random sizes and turns.
        var plants =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            let at = new Vector2(column - (columns - 1) / 2f, row - (rows - 1) / 2f) * crop.Gap
            select crop.Rows[row % crop.Rows.Length]
                .Scaled(Between(0.88f, 1.1f))
                .Turned(0, Between(-25, 25), 0)
                .At(at.X, 0.2f, at.Y);
        Set(Shapes.Merge([Shapes.Slab(bed, 0.25f, crop.Bed, 0.2f).NoUnderside(), .. plants]), x, z, yaw);
        // Set claims only a small circle round the middle, so the whole bed is claimed here,
        // turned by the same yaw.
        survey.Claim(Placed(bed, x, z, yaw));
    }

    protected void Fence(params (float X, float Z)[] line)
    {
        // Each piece is stretched to its leg, so the pieces meet without gaps whatever the length
        // of the side.
        foreach (var (at, leg) in Stations(line, Fences.Length))
            Put(Look.Fence, OnLand(at.X, at.Z), new(1, 1, leg.Length() / Fences.Length), Region.Fence, Angles.Yaw(leg));
        survey.Claim(new Polyline(OnGround(line)), 1);
    }

    void Conifer(Vector3 at, float size)
    {
        if (Look.HasPoplars)
            Poplar(at, size);
        else
            Put(Plants.Conifer, at, new Vector3(1, Between(1, 1.25f), 1) * size * 1.1f, Pick(Look.Needles));
    }

    void Poplar(Vector3 at, float size) => Put(PuffAt(at), at, new Vector3(2.1f, 7, 2.1f) * size, Pick(Look.Needles));

    static Model PuffAt(Vector3 at) =>
        Vector2.Distance(new(at.X, at.Z), Middle) > SkylineRange ? Plants.FarPuff : Plants.Puff;

    void Rock(float x, float z, float size) =>
        Put(Landforms.Boulder, OnLand(x, z), new(size), Color.Lerp(Look.Cliff, Palette.Chrome, Between(0.4f, 0.7f)));

    void Bloom(float x, float z, float size, Color petals) =>
        Put(Plants.Blooms, OnLand(x, z), new(size), petals, shadow: false);

    void Tuft(float x, float z, float size) =>
        Put(Plants.Tuft, OnLand(x, z), new(size), Look.Lush, Between(-25, 25), shadow: false);

    // Visits a disc from the middle outward, as a sunflower's seeds lie, and says how far out each place is (0 to 1).
    void Scatter(float x, float z, float radius, float spacing, Action<float, float, float> visit)
    {
        const float GoldenAngle = 2.39996f;
        // Each place gets an area of spacing squared: radius 10 with spacing 4.2 gives 17.8, so 18
        // visits. A radius of zero gives none.
        var (count, start) = (MathF.PI * radius * radius / (spacing * spacing), Between(0, MathF.Tau));
        for (var i = 0; i < count; i++)
        {
            // The square root keeps the density even; a plain i / count would crowd the middle. It
            // starts at 0 and stays below 1.
            var outward = MathF.Sqrt(i / count);
            var (sin, cos) = MathF.SinCos(start + i * GoldenAngle + Between(-0.2f, 0.2f));
            visit(x + cos * outward * radius, z + sin * outward * radius, outward);
        }
    }

    // Cuts each side of a line into legs of about one length, and gives the middle of each.
    static IEnumerable<(Vector3 At, Vector3 Leg)> Stations((float X, float Z)[] line, float length) =>
        from side in OnGround(line).Zip(OnGround(line).Skip(1))
        let count = Math.Max(1, (int)MathF.Round(Vector3.Distance(side.First, side.Second) / length))
        let leg = (side.Second - side.First) / count
        from i in Enumerable.Range(0, count)
        select (side.First + leg * (i + 0.5f), leg);
}
