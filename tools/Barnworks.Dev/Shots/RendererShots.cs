namespace Barnworks.Dev;

/// <summary>Plain shapes that show what the renderer itself does: light, glow, tint, mirroring and shadows.</summary>
static class RendererShots
{
    static readonly Lazy<Mesh> Ball = new(() => Globe(16, 10, glow: 0));
    static readonly Lazy<Mesh> Lamp = new(() => Globe(16, 10, glow: 1));
    static readonly Lazy<Mesh> Block = new(Cube);

    [Shot]
    static void Light(Studio studio) => studio.Sheet("", Shapes(), columns: 4);

    static IEnumerable<Node> Shapes() =>
        [
            Shape(Block, 0xD9534F, new(2)),
            Shape(Block, 0xFFF6E0, new(1, 3, 2)).Turned(0, 35, 0),
            Shape(Block, 0xA9744A, new(-2, 0.3f, 2)).At(0, 3, 0).Turned(25, 0, 20),
            Shape(Block, 0xB8C7D6, new(0.15f, 3, 0.15f)),
            Shape(Ball, 0xFFFFFF, new(2)),
            Shape(Ball, 0x4ECBFF, new(2.5f, 0.8f, 2.5f)),
            Shape(Lamp, 0xFFE066, new(1.5f)),
            Shape(Ball, 0xFFFFFF, new(2), alpha: 0.45f),
        ];

    static Node Shape(Lazy<Mesh> mesh, uint color, Vector3 scale, float alpha = 1) =>
        new Node("Shape") { LocalScale = scale }
            .At(0, scale.Y, 0)
            .With(new MeshView(mesh) { Tint = Color.Rgb(color).WithAlpha(alpha) });

    static Mesh Globe(int around, int down, float glow)
    {
        var vertices =
            from row in Enumerable.Range(0, down + 1)
            from column in Enumerable.Range(0, around + 1)
            let point = Vector3.Transform(
                Vector3.UnitY,
                Angles.ToRotation(new(180f * row / down, 360f * column / around, 0))
            )
            select new Vertex(point, point, Color.White.WithAlpha(glow).Packed);
        var indices =
            from row in Enumerable.Range(0, down)
            from column in Enumerable.Range(0, around)
            from step in new[] { 0, around + 1, around + 2, 0, around + 2, 1 }
            select row * (around + 1) + column + step;
        return new([.. vertices], [.. indices]);
    }

    static Mesh Cube()
    {
        Vector3[] faces = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        var vertices =
            from normal in faces
            let u = new Vector3(normal.Y, normal.Z, normal.X)
            let v = Vector3.Cross(normal, u)
            from corner in new[] { -u - v, u - v, u + v, v - u }
            select new Vertex(normal + corner, normal, Color.White.WithAlpha(0).Packed);
        var indices = Enumerable
            .Range(0, 6)
            .SelectMany(_ => new[] { 0, 1, 2, 0, 2, 3 }, (face, step) => face * 4 + step);
        return new([.. vertices], [.. indices]);
    }
}
