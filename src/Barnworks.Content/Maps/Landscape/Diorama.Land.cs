/*
 * Raises hills in the landscape. Hill rounds the corners into a rim, merges a plateau into the
 * scene, then records the new height and the claimed edge in the survey. The next hill reads its
 * foot from that survey, so a hill must be added after the one it stands on.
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
        var outline = rim.Points.SkipLast(1).Select(p => (p.X, p.Z)).ToArray();
        var turf = Color.Lerp(Region.Ground, Look.Pale, foot > 0 ? 1 : 0.5f);
        Merge(Landforms.Plateau(outline, height, Look.Cliff, turf, Look.Lush).At(0, foot, 0), x, z);
        survey.Raise(outline, foot + height);
        survey.Claim(rim, 4);
    }

    static Polyline RoundedLoop((float X, float Z)[] corners, float radius, float longestSide)
    {
        var points = OnGround(corners);
        // Starting halfway along the closing side makes every given corner an inner point of the
        // line, so the first and last are rounded too.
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
