namespace Barnworks.Desktop;

/// <summary>The part of the world that a matrix puts inside the picture, left to right and bottom to top.</summary>
readonly struct Frustum
{
    // The four sides, each a column, so that one product measures a point against them all.
    readonly Matrix4x4 sides;
    readonly Matrix4x4 slants;

    public Frustum(in Matrix4x4 toClip)
    {
        var clip = Matrix4x4.Transpose(toClip);
        sides = Matrix4x4.Transpose(
            Matrix4x4.Create(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y)
        );
        slants = Matrix4x4.Create(Vector4.Abs(sides.X), Vector4.Abs(sides.Y), Vector4.Abs(sides.Z), Vector4.Zero);
    }

    public bool Touches(in Bounds box) =>
        Vector4.GreaterThanOrEqualAll(
            Vector4.Transform(box.Centre, sides) + Vector4.Transform(box.Size / 2, slants),
            Vector4.Zero
        );
}
