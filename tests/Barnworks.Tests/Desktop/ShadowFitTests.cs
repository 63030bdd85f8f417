/*
 * Pans a camera in twenty small steps and checks, at each, the matrix that ShadowFit.Around gives
 * for it. Points seen at the screen's corners are carried into map space, which runs from -1 to 1,
 * and must lie inside it yet span over three quarters of it each way. The stage is resized before
 * the first fit, so that both fits are for the same view.
 */
using Barnworks.Desktop;

namespace Barnworks.Tests;

public class ShadowFitTests
{
    static readonly Vector2 MapSize = new(810, 1440);
    static readonly Vector3 Sunward = Vector3.Normalize(new(-0.5f, 0.75f, -0.4f));

    [Theory, InlineData(540, 960, 45), InlineData(540, 960, 70), InlineData(2400, 500, 70), InlineData(200, 1000, 60)]
    public void The_map_covers_the_view_closely_and_its_texels_stay_put_as_the_camera_pans(
        int width,
        int height,
        float fov
    )
    {
        using var play = new Play(new());
        play.Stage.Resize(width, height);
        var camera = new Camera { FieldOfView = fov };
        new Node("Camera").With(camera).At(-55, 90, -115).Turned(55, 0, 0).SetParent(null);
        var first = ShadowFit.Around(camera, Sunward, MapSize);

        for (var step = 0; step < 20; step++)
        {
            camera.Node.Position += new Vector3(3.137f, 0, 1.713f);
            var fit = ShadowFit.Around(camera, Sunward, MapSize);
            var seen = Bounds.Empty;
            for (var i = 0; i < Bounds.Corners; i++)
            {
                // Z serves as a height in the world, 0 or 20, and the ray through the screen
                // corner is followed to that level.
                var corner = new Bounds(Vector3.Zero, new(width, height, 20)).Corner(i);
                var ray = camera.RayThrough(corner.AsVector2());
                seen = seen.With(Vector3.Transform(ray.At((corner.Z - ray.Origin.Y) / ray.Direction.Y), fit.ToMap));
            }
            Assert.True(Vector3.LessThanAll(Vector3.Max(-seen.Min, seen.Max), Vector3.One), $"{seen} leaves the map");
            Assert.True(Vector2.GreaterThanAll(seen.Size.AsVector2(), new(1.5f)), $"{seen} wastes the map");

            // Two map units span 810 texels across, so a shift of 0.01 is 4.05 texels and would
            // fail; only whole texels pass.
            var texelsMoved = (fit.ToMap.Translation - first.ToMap.Translation).AsVector2() * MapSize / 2;
            Assert.True(Vector2.Distance(texelsMoved, Vector2.Round(texelsMoved)) < 0.01f, $"moved by {texelsMoved}");
        }
    }
}
