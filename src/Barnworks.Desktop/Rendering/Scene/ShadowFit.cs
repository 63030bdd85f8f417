namespace Barnworks.Desktop;

/// <summary>
/// Lays the shadow map over the ground in view. A point is slid along the sun's ray down to the ground to find its
/// texel, and its height serves as its depth. So no texel is wasted on a slant, and level surfaces never shade
/// themselves.
/// </summary>
/// <param name="ToMap">From the world to the map's clip space.</param>
/// <param name="Texel">The longer side of a texel on the ground.</param>
public readonly record struct ShadowFit(Matrix4x4 ToMap, float Texel)
{
    const float Lowest = -20;
    const float Highest = 100;

    /// <summary>How far up, as a share of the camera's height, things at the edge of the view still get shadows.</summary>
    const float Headroom = 0.25f;

    /// <summary>Where a view that takes in the horizon is cut off, in camera heights.</summary>
    const float Reach = 5;
    const float LeastReach = 80;
    const float LowestSun = 0.2f;

    /// <summary>The map grows in steps, so that a zoom does not make every edge crawl.</summary>
    const float StepsPerDoubling = 4;

    /// <summary>Texels kept beyond the view: for snapping, for the filter, and for the map's empty rim.</summary>
    const float Margin = 8;

    public static ShadowFit Around(Camera camera, Vector3 sunward, Vector2 mapSize)
    {
        var slide = -sunward / Math.Max(sunward.Y, LowestSun);
        var toGround = Matrix4x4.Create(Vector4.UnitX, new(slide.X, slide.Z, 1, 0), Vector4.UnitY, Vector4.UnitW);

        // Measured from the camera, so that moving it cannot change the size by a rounding.
        var eye = camera.Node.Position;
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var side = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
            var ray = Vector3.Transform(new Vector3(side * camera.HalfView, 1), camera.Node.Rotation);
            var depth = Math.Max(eye.Y * Reach, LeastReach);
            if (ray.Y * depth < -eye.Y)
                depth = eye.Y / -ray.Y;
            var far = Vector3.TransformNormal(ray * depth, toGround);
            seen = seen.With(far).With(far * (1 - Headroom));
        }

        var needed = Vector2.Max(seen.Size.AsVector2(), Vector2.One) / (mapSize - new Vector2(Margin));
        var texel = new Vector2(
            SizeLadder.Above(needed.X, StepsPerDoubling),
            SizeLadder.Above(needed.Y, StepsPerDoubling)
        );
        var centre = Vector2.Round((Vector3.Transform(eye, toGround) + seen.Centre).AsVector2() / texel) * texel;
        return new(
            toGround
                * Matrix4x4.CreateTranslation(-new Vector3(centre, (Highest + Lowest) / 2))
                * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / (texel * mapSize), -2 / (Highest - Lowest))),
            Math.Max(texel.X, texel.Y)
        );
    }
}
