/*
 * Builds its own small scenes from two generated meshes, a globe and a cube, and from interface
 * parts. Light lays the shapes out on a sheet. Interface starts a Play with Sampler in place of
 * the usual start, so Sampler has to supply camera, ground, world panel and screen canvas itself.
 * Shape turns a mesh into a node, and Shapes and Card use it so that the same meshes appear on the
 * ground and between interface parts.
 */
namespace Barnworks.Dev;

/// <summary>Plain shapes that show what the renderer itself does: light, shadows, and crisp graphics over them.</summary>
static class RendererShots
{
    /// <summary>
    /// The meshes are made at first use and then shared by all shapes that name them; size and
    /// colour belong to the node, not the mesh.
    /// </summary>
    static readonly Lazy<Mesh> Ball = new(() => Globe(16, 10, glow: 0));
    static readonly Lazy<Mesh> Lamp = new(() => Globe(16, 10, glow: 1));
    static readonly Lazy<Mesh> Block = new(Cube);

    // The two triangles of each face of four corners.
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    [Shot]
    static void Light(Studio studio) => studio.Sheet("", Shapes(), columns: 4);

    [Shot]
    static void Interface(Studio studio)
    {
        using var play = new Play(start: Sampler);
        play.Step();
        studio.Snap();
        studio.Snap("dense", Studio.Dense);
        studio.Snap("wide", Studio.Wide);
    }

    /// <summary>
    /// Puts the same shapes and captions at different depths: shapes near the camera, a panel
    /// further off in the world, and a card on the screen's own canvas. The eight shapes stand 7
    /// apart, from x = -25 to 24.
    /// </summary>
    static void Sampler() =>
        Stage.Current.Root.With(
            new Node("Camera").With(new Camera()).At(0, 90, -63).Turned(StartupScene.CameraPitch, 0, 0),
            ModelSheet.Lawn(),
            new Node("Near").With(Shapes().Select((shape, i) => new Node("Stand").At(i * 7 - 25, 0, 40).With(shape))),
            new Node("Far")
                .At(0, 0, 90)
                .With(Ui.WorldPanel("Panel", Ui.Card("card", 330, 110).With(Caption("In the world 1.25K", 30)))),
            Ui.Box("Screen", 0, 0).With(new Canvas { OnScreen = true }, new CanvasScaler()).With(Card().At(0, -270))
        );

    /// <summary>
    /// Order matters here: the last caption comes after the block and ball and overlaps them, to
    /// show text drawn over meshes. The list is 380 high while its five rows need at least 500, so
    /// there is always something to clip.
    /// </summary>
    static Node Card() =>
        Ui.Card("card", 680, 720)
            .With(
                Caption("The smallest text: illicit milk, 1,234.56 Wavy jugs", 17).At(0, 320),
                Caption("牛奶工厂 ミルク 우유 โรงงานนม Молоко", 28).At(0, 275),
                Ui.FatButton("button", 280, 90, Theme.Green, Caption("Collect", 36).Outlined()).At(-170, 190),
                Ui.Icon("icon", "coin_34", 96).At(50, 190),
                Ui.Icon("turned", "diamond_11", 96).At(160, 190).Turned(0, 0, 25),
                Ui.Icon("faded", "chest_16", 96).At(270, 190).Tinted(Color.White.WithAlpha(0.5f)),
                Ui.Bar("bar", "fill", 600, 30, Theme.Gold).At(0, 100).Set(bar => bar.Need<Image>("fill").Fill = 0.6f),
                Ui.Scroller("list", 330, 380, Ui.Column("rows", 290, 14, Enumerable.Range(1, 5).Select(Row)))
                    .At(-150, -140),
                Shape(Block, 0xD9534F, new(60)).At(170, -110, 0).Turned(-25, 35, 0),
                Shape(Ball, 0xFFD54A, new(60)).At(220, -170, -30),
                Caption("Over meshes", 36).Outlined().At(180, -170)
            );

    static Node Row(int number) =>
        Ui.Tile("row", 290, 100).With(Ui.Icon("icon", $"ceo_{number}", 84).At(-90, 0), Caption($"Row {number}", 28));

    static Node Caption(string text, float size) => Ui.Value("caption", 640, 60, size, text);

    /// <summary>
    /// The third block has a negative X scale, which mirrors it and reverses the winding of its
    /// triangles. The last ball is partly transparent, and the lamp is the only one with a glowing
    /// mesh.
    /// </summary>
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

    /// <summary>
    /// Both meshes reach from -1 to 1, so the scale is half the size, and lifting by scale.Y rests
    /// the shape on the ground: a Y scale of 3 spans 0 to 6. A later At replaces that lift. Alpha
    /// goes into the tint, apart from the glow in the vertices.
    /// </summary>
    static Node Shape(Lazy<Mesh> mesh, uint color, Vector3 scale, float alpha = 1) =>
        new Node("Shape") { LocalScale = scale }
            .At(0, scale.Y, 0)
            .With(new MeshView(mesh) { Tint = Color.Rgb(color).WithAlpha(alpha) });

    /// <summary>
    /// Turns the up vector by row and column to get points on a unit sphere, where each point is
    /// also its own normal. The alpha of the vertex colour carries the glow. The last column
    /// repeats the first at 360 degrees, so 16 by 10 gives 17 * 11 = 187 vertices.
    /// </summary>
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
        // Steps of around + 1 lead to the row below: with 16 around, the first cell is 0, 17, 18
        // and 0, 18, 1. At the poles one triangle of each cell has no area, as a whole row falls
        // on one point.
        var indices =
            from row in Enumerable.Range(0, down)
            from column in Enumerable.Range(0, around)
            from step in new[] { 0, around + 1, around + 2, 0, around + 2, 1 }
            select row * (around + 1) + column + step;
        return new([.. vertices], [.. indices]);
    }

    /// <summary>
    /// Each face has four corners of its own, 24 in all, because corners shared between faces could
    /// not keep a flat normal for each.
    /// </summary>
    static Mesh Cube()
    {
        Vector3[] faces = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        var vertices =
            from normal in faces
            let u = new Vector3(normal.Y, normal.Z, normal.X)
            let v = Vector3.Cross(normal, u)
            from corner in new[] { -u - v, u - v, u + v, v - u }
            select new Vertex(normal + corner, normal, Color.White.WithAlpha(0).Packed);
        // Moves the shared pattern on by four corners for each face: face 2 uses 8, 9, 10 and 8,
        // 10, 11.
        var indices = Enumerable.Range(0, 6).SelectMany(_ => QuadCorners, (face, step) => face * 4 + step);
        return new([.. vertices], [.. indices]);
    }
}
