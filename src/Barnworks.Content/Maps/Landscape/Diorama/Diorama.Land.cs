/*
 * Builds the larger pieces a region's scenery stands on: hills, mountains, yards and cottages.
 * Each piece takes its height from the survey, is drawn as a merged shape or as model copies, and
 * claims ground so that planting which asks the survey keeps off. Hill also raises the survey, so
 * what is placed there afterwards stands on top; a hill on another hill must therefore come
 * second.
 */
namespace Barnworks.Content;

partial class Diorama
{
    /// <summary>A flat-topped hill with a rounded outline, on the ground or on another hill.</summary>
    protected void Hill(float height, params (float X, float Z)[] corners)
    {
        var (x, z) = (corners.Average(p => p.X), corners.Average(p => p.Z));
        var foot = survey.HeightAt(x, z);
        var rim = RoundedLoop(corners, radius: 5, longestSide: 7);
        // The loop ends on the point it began with, so the last one is dropped.
        var outline = rim.Points.SkipLast(1).Select(p => (p.X, p.Z)).ToArray();
        var turf = Look.Pale.Lighter(foot > 0 ? 0.12f : 0.03f);
        Merge(Landforms.Plateau(outline, height, Look.Cliff, turf, Look.Lush).At(0, foot, 0), x, z);
        // Raised before the bushes are planted, because Bush takes its height from the survey and
        // would otherwise put them at the foot.
        survey.Raise(outline, foot + height);
        for (var along = 0f; along < rim.Length; along += Between(4, 16))
        {
            // From the south, only the bushes along it show where the far side of a hill ends.
            var edge = Motion.MoveTowards(rim.PointAt(along), new(x, 0, z), 3);
            if (edge.Z > z && !KeptLow.Contains(new(edge.X, edge.Z)))
                Bush(edge.X, edge.Z, Between(1.3f, 2.2f));
        }
        survey.Claim(rim, 4);
    }

    protected void Mountain(float x, float z, float radius)
    {
        Put(Landforms.Peak, OnLand(x, z), new(radius), Color.White);
        Put(Landforms.Peak, OnLand(x + radius * 0.65f, z - radius * 0.3f), new(radius * 0.6f), Color.White);
        survey.Claim(x, z, radius);
    }

    /// <summary>Trodden earth, where nothing more is placed.</summary>
    protected void Yard(float x, float z, float radiusX, float radiusZ)
    {
        Put(Landforms.Blot, OnLand(x, z, Layer.Path), new(radiusX, 1, radiusZ), Look.Path, yaw: 0, shadow: false);
        survey.Claim([.. Outline.Circle(1).Select(p => (x + p.X * radiusX, z + p.Y * radiusZ))]);
    }

    protected void Cottage(float x, float z, float yaw, Color? roof = null)
    {
        Set(Buildings.Cottage(roof ?? Region.Roof, Region.Wall), x, z, yaw, clearing: 7);
        // These offsets are in the cottage's own space, so they have to turn with it.
        var beds = Placed([(-4, -5.2f), (4, -5.2f), (6.8f, -2.5f)], x, z, yaw);
        Bloom(beds[0].X, beds[0].Z, 1, Pick(Look.Petals));
        Bloom(beds[1].X, beds[1].Z, 1, Pick(Look.Petals));
        Bush(beds[2].X, beds[2].Z, 1.6f);
    }

    /// <summary>
    /// Starting midway between the last and first corners leaves every corner inside the line,
    /// where it can be rounded. Sides are then cut to at most longestSide: 16 with a limit of 7
    /// gives 3 pieces of 5.3. A side yields its beginning but not its end, so start is added again
    /// to close the loop.
    /// </summary>
    static Polyline RoundedLoop((float X, float Z)[] corners, float radius, float longestSide)
    {
        var points = OnGround(corners);
        var start = (points[0] + points[^1]) / 2;
        var round = Polyline.Rounded(radius, [start, .. points, start], stepsPerCorner: 2).Points;
        return new([
            .. from side in round.Zip(round.Skip(1))
            let pieces = (int)MathF.Ceiling(Vector3.Distance(side.First, side.Second) / longestSide)
            from piece in Enumerable.Range(0, pieces)
            select Vector3.Lerp(side.First, side.Second, (float)piece / pieces),
            start,
        ]);
    }
}
