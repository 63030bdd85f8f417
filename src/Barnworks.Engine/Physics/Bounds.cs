/*
 * Boxes that merely touch count as overlapping, since the comparisons on every axis include
 * equality.
 */
namespace Barnworks.Engine;

/// <summary>An upright box.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Bounds Moved(Vector3 by) => new(Min + by, Max + by);

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
