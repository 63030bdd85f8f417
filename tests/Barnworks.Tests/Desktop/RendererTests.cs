/*
 * Checks what the renderer draws by building small scenes in code and comparing pixels with
 * colours worked out beforehand. A test method hands the name of its scene to InChild, which
 * starts a child process on a virtual screen and passes if it exits with 0. In the child, Run
 * makes the window, the game and the renderer, then picks the scene method by that name. Scenes
 * build on the shared Stage.Current, so one process holds one scene. They read pixels either from
 * a snapshot through At or, where the frame shown matters, from an off-screen target through Read.
 */
using Barnworks.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Barnworks.Tests;

/// <summary>Each check draws a small scene with the real renderer, in a process of its own, and reads pixels back.</summary>
public class RendererTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    // Its left half is red, its right half blue, and its lower half clear.
    const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
          <rect width="1" height="1" fill="#f00"/><rect x="1" width="1" height="1" fill="#00f"/>
        </svg>
        """;

    [LinuxFact]
    public void Meshes_show_their_fronts_where_the_camera_says_and_cast_shadows() => InChild(nameof(Scene));

    [LinuxFact]
    public void Graphics_are_sharp_clipped_and_in_order_with_meshes_and_a_frame_allocates_nothing() =>
        InChild(nameof(Interface));

    [LinuxFact]
    public void A_screen_that_overflows_the_atlas_is_drawn_whole() => InChild(nameof(Overflow));

    [LinuxFact]
    public void A_grown_atlas_goes_back_to_its_first_size_after_a_quiet_spell_of_few_frames() =>
        InChild(nameof(Shrinking));

    [LinuxFact]
    public void A_shadow_follows_its_caster_after_a_long_rest() => InChild(nameof(Rest));

    [LinuxFact]
    public void While_frames_are_shown_one_behind_shadows_keep_up_with_casters_that_move_or_rest_and_move() =>
        InChild(nameof(RestShown));

    [LinuxFact]
    public void Copies_of_one_mesh_are_each_drawn_as_finely_as_their_size_asks() => InChild(nameof(Sizes));

    [LinuxFact]
    public void In_software_the_window_shows_each_frame_while_the_next_is_drawn_and_at_once_after_a_resize() =>
        InChild(nameof(Behind));

    /// <summary>
    /// The child's half of a check. A failed assertion leaves as an exception, so 0 is returned
    /// only when the scene ran to its end.
    /// </summary>
    internal static int Run(string check)
    {
        using var window = new GlWindow(64, 64, hidden: true);
        using var play = new Play(new());
        var renderer = new Renderer(window.Gl);
        // A name without an arm of its own runs Overflow, so a new scene needs an arm here or its
        // test would quietly repeat that one. The lambdas adapt scenes that need the GL context or
        // a bare game step instead of a snapshot.
        Action<Renderer, Func<SKBitmap>> run = check switch
        {
            nameof(Scene) => Scene,
            nameof(Interface) => Interface,
            nameof(Rest) => Rest,
            nameof(Sizes) => Sizes,
            nameof(Shrinking) => (_, _) => Shrinking(window.Gl),
            nameof(Behind) => (_, _) => Behind(window.Gl, renderer, () => play.Step()),
            nameof(RestShown) => (_, _) => RestShown(window.Gl, renderer, () => play.Step()),
            _ => Overflow,
        };
        run(
            renderer,
            () =>
            {
                // The game moves on one step before the picture is taken, so a scene may change
                // nodes and call this at once.
                play.Step();
                return Snapshot.Take(window.Gl, renderer, play.Stage);
            }
        );
        return 0;
    }

    static void Scene(Renderer renderer, Func<SKBitmap> snap)
    {
        var camera = new Camera();
        var ground = new Color(0.5f, 0.5f, 0.5f);
        // In order: a raised tile that casts the shadow measured below, one mirrored by a negative
        // scale that must still show its front, one turned face down that must not show, a
        // see-through one, and one far off to the side.
        Node[] tiles =
        [
            Tile(Red, 3, glow: 1).At(-15, 10, 0),
            Tile(Blue, 3, glow: 1).At(15, 1, 0).Set(mirrored => mirrored.LocalScale = new(-3, 3, 3)),
            Tile(Red, 3, glow: 1).At(0, 1, 20).Turned(180, 0, 0),
            Tile(Red.WithAlpha(0.4f), 3, glow: 1).At(0, 1, -20),
            Tile(Red, 3).At(300, 1, 0),
        ];
        Stage
            .Current.Root.With(new Node("Camera").With(camera).At(0, 90, -63).Turned(55, 0, 0), Tile(ground, 500))
            .With(tiles);
        var picture = snap();

        Color Seen(Vector3 point) => At(picture, camera.WorldToScreen(point).AsVector2());
        var lawn = Seen(Vector3.Zero);
        // The lawn has a wider tolerance than the rest because it is lit, whereas the glowing
        // tiles must show their tint as it is. The measured lawn then serves as the background for
        // the face-down and see-through tiles.
        Near(ground, lawn, 0.03f);
        Near(Red, Seen(tiles[0].Position));
        Near(Blue, Seen(tiles[1].Position));
        Near(lawn, Seen(tiles[2].Position));
        Near(Color.Lerp(lawn, Red, 0.4f), Seen(tiles[3].Position));
        var ray = Vector3.Transform(Vector3.UnitZ, Angles.ToRotation(Sunlight.Morning));
        // Follows the light from the tile down to the ground: dividing by -ray.Y makes the drop
        // exactly the tile's height of 10, so the point lands at y = 0. In shadow the ground keeps
        // just the sky's share of the light.
        Near(ground * new Sunlight().Sky, Seen(tiles[0].Position + ray * 10 / -ray.Y));
        // Six tiles of two triangles would make 12; 10 means that the one at x = 300 was left out.
        // The face-down tile still counts, though nothing of it is seen.
        Assert.Equal(10, renderer.Counters.Triangles);
    }

    // Shadows of what stays put are kept from frame to frame, and must not stay behind when it moves.
    static void Rest(Renderer renderer, Func<SKBitmap> snap)
    {
        var camera = new Camera();
        var ground = new Color(0.5f, 0.5f, 0.5f);
        var roof = Tile(Red, 3).At(0, 10, 0);
        Stage.Current.Root.With(
            new Node("Camera").With(camera).At(0, 90, -63).Turned(55, 0, 0),
            Tile(ground, 500),
            roof
        );
        var ray = Vector3.Transform(Vector3.UnitZ, Angles.ToRotation(Sunlight.Morning));
        Vector3 ShadowOf(Node caster) => caster.Position + ray * caster.Position.Y / -ray.Y;
        var shadow = ShadowOf(roof);
        // Draws without stepping the game, long enough for the roof's shadow to be taken as still.
        for (var frame = 0; frame < 400; frame++)
            renderer.Draw(Stage.Current);

        // The roof is 6 wide, so a move of 20 takes its new shadow well clear of the old place,
        // which must then be as bright as open ground.
        roof.Position += new Vector3(20, 0, 0);
        var picture = snap();
        Color Seen(Vector3 point) => At(picture, camera.WorldToScreen(point).AsVector2());
        var sunny = Seen(Vector3.Zero - new Vector3(0, 0, 30));
        Near(sunny, Seen(shadow));
        Near(ground * new Sunlight().Sky, Seen(ShadowOf(roof)));
    }

    // Shown as the window shows them: in software, the shadows that stay put are copied ahead into the next frame's map.
    static void RestShown(GL gl, Renderer renderer, Action step)
    {
        var camera = new Camera();
        var ground = new Color(0.5f, 0.5f, 0.5f);
        var roof = Tile(Red, 3).At(0, 10, 0);
        var kite = Tile(Blue, 2).At(-20, 10, 0);
        Stage.Current.Root.With(
            new Node("Camera").With(camera).At(0, 90, -63).Turned(55, 0, 0),
            Tile(ground, 500),
            roof,
            kite
        );
        var ray = Vector3.Transform(Vector3.UnitZ, Angles.ToRotation(Sunlight.Morning));
        Vector3 ShadowOf(Vector3 caster) => caster + ray * caster.Y / -ray.Y;
        var size = Display.Current.Size;
        using var target = new OffScreen(gl, (int)size.X, (int)size.Y);
        // llvmpipe is Mesa's software rasteriser. With it the frame shown is the one before the
        // frame just drawn, so expected spots must come from one frame earlier.
        var software = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

        // Where the kite was in each frame, and the colours under given spots of the frame last shown.
        var kiteAt = new List<Vector3>();
        Vector3[] spots = [];
        var seen = Array.Empty<Color>();
        Color Seen(Vector3 point) => Read(gl, target, camera.WorldToScreen(point).AsVector2());
        // Takes a function from frame number to spots, since where the kite's shadow should be
        // depends on which frame is shown. With software drawing, the first call gives -1 and so
        // looks at no spots.
        void Frame(Func<int, Vector3[]> spotsOfShownFrame)
        {
            step();
            kiteAt.Add(kite.Position);
            var shownFrame = kiteAt.Count - (software ? 2 : 1);
            spots = shownFrame >= 0 ? spotsOfShownFrame(shownFrame) : [];
            // The spots must be chosen before this call, because the callback reads them while the
            // target holds the shown frame.
            renderer.Draw(Stage.Current, target.Framebuffer, () => seen = [.. spots.Select(Seen)]);
            kite.Position += new Vector3(0.1f, 0, 0);
        }

        var roofShadow = ShadowOf(roof.Position);
        var sunnySpot = ShadowOf(new(0, 10, 30));
        // The roof rests long enough to join the still shadows; the kite never does.
        for (var frame = 0; frame < 400; frame++)
            Frame(shown => [roofShadow, ShadowOf(kiteAt[shown]), ShadowOf(kiteAt[Math.Max(shown - 60, 0)]), sunnySpot]);
        var sunny = seen[3];
        var shade = ground * new Sunlight().Sky;
        Near(shade, seen[0]);
        Near(shade, seen[1]);
        Near(sunny, seen[2]);

        roof.Position += new Vector3(0, 0, 20);
        var movedShadow = ShadowOf(roof.Position);
        // With software drawing, the first of these still shows the roof in its old place, and the
        // third shows the second frame drawn since the move. That covers a frame whose map was
        // begun from shadows copied ahead.
        for (var frame = 0; frame < 3; frame++)
            Frame(_ => [roofShadow, movedShadow]);
        Near(sunny, seen[0]);
        Near(shade, seen[1]);
    }

    // See-through copies are drawn farthest first, and a far one may use a much rougher copy of the mesh.
    static void Sizes(Renderer renderer, Func<SKBitmap> snap)
    {
        var camera = new Camera();
        var ground = new Color(0.5f, 0.5f, 0.5f);
        // Both balls share this one mesh, so a level of detail chosen for the tiny far ball could
        // wrongly be used for the near one.
        var ball = Barnworks.Content.Shapes.Ball(1, Color.White, 24).Glowing(1).ToMesh();
        Node Ball(float size) =>
            new Node("Ball")
                .With(new MeshView(new(() => ball)) { Tint = Red.WithAlpha(0.5f), CastsShadow = false })
                .Scaled(size);
        var near = Ball(12).At(0, 12, 0);
        Stage.Current.Root.With(
            new Node("Camera").With(camera).At(0, 90, -63).Turned(55, 0, 0),
            Tile(ground, 500),
            near,
            Ball(0.05f).At(30, 1, 30)
        );
        var picture = snap();

        var middle = camera.WorldToScreen(near.Position).AsVector2();
        var reach = Vector2.Distance(middle, camera.WorldToScreen(near.Position + Vector3.UnitX * 12).AsVector2());
        var lawn = At(picture, camera.WorldToScreen(new Vector3(-40, 0, 0)).AsVector2());
        for (var turn = 0; turn < 16; turn++)
        {
            var towards = new Vector2(MathF.Cos(turn * MathF.Tau / 16), MathF.Sin(turn * MathF.Tau / 16));
            // Looks at nine tenths of the radius, where a rough outline falls short: a hexagon
            // with its corners on the circle reaches only 0.87 of it midway between them.
            var seen = At(picture, middle + towards * reach * 0.9f);
            Assert.True(seen.R > lawn.R + 0.1f, $"The near ball misses its edge at {turn}/16 of a turn: {seen}");
        }
    }

    static void Interface(Renderer renderer, Func<SKBitmap> snap)
    {
        var content = Patch(Red, 100, 300);
        Show(
            Ui.Veil("back", Green),
            Ui.Box("flag", 40, 40).With(new Image { Sprite = new("flag", Flag) }).At(-199.7f, 300.2f),
            Ui.Box("list", 100, 100, content.Hanging(Edge.Top, 0, 0)).With(new ScrollView(content)).At(100, 300),
            Tile(Blue, 50, glow: 1).Turned(-90, 0, 0),
            Patch(Red.WithAlpha(0.5f), 40, 40).At(50, 0),
            Ui.Value("bar", 200, 200, 150, "I").Tinted(Color.White).At(0, -300)
        );
        var picture = snap();

        Color Seen(float x, float y) => At(picture, Display.Current.Size / 2 + new Vector2(x, y));
        Assert.Equal(
            [Green, Red, Red, Blue, Blue, Green],
            new[] { -221, -220, -201, -200, -181, -180 }.Select(x => Seen(x, 310))
        );
        Assert.Equal([Green, Red, Red, Green], [Seen(-210, 299), Seen(-210, 300), Seen(-210, 319), Seen(-210, 320)]);
        Assert.Equal([Red, Green], [Seen(100, 250), Seen(100, 249)]);
        Near(Blue, Seen(0, 0));
        Near(Color.Lerp(Blue, Red, 0.5f), Seen(40, 0));
        Near(Color.White, Seen(0, -300));

        // The snapshot has already drawn this scene, so this measures a repeated frame. The count
        // covers the current thread, and anything allocated between the two readings would fail
        // the check.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(Stage.Current);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // Thirty sprites of this size need twice the room that the atlas starts with.
    static void Overflow(Renderer renderer, Func<SKBitmap> snap)
    {
        var colors = Enumerable.Range(0, 30).Select(i => Color.Rgb((uint)i * 8)).ToList();
        // The sprites share a name and differ in the fill of their left half: i = 3 gives #000018.
        // Neighbours are 8/255, about 0.031, apart, which Near's tolerance of 0.015 can tell
        // apart.
        Sprite Plain(int i) => new("plain", Flag.Replace("#f00", $"#{i * 8:X6}"));
        var crowd = Show(
            colors.Select((_, i) => Ui.Box("plain", 520, 520).With(new Image { Sprite = Plain(i) }).At(i * 10, 0))
        );
        var picture = snap();
        // Each box lies 10 pixels right of the one before and covers the rest of it, leaving a
        // stripe 10 wide of each to sample. The height of 600 has to fall in the flag's upper
        // half, as the lower is clear.
        for (var i = 0; i < colors.Count; i++)
            Near(colors[i], At(picture, new(15 + i * 10, 600)));

        // Once the crowd has gone, the grown atlas starts over at its first size, and what follows is still whole.
        crowd.Destroy();
        Show(Ui.Box("plain", 520, 520).With(new Image { Sprite = Plain(3) }).At(0, 0));
        for (var frame = 0; frame < 320; frame++)
            picture = snap();
        Near(colors[3], At(picture, new(15, 600)));
    }

    static void Shrinking(GL gl)
    {
        var clock = new SteppedClock();
        var atlas = new Atlas(gl, clock);
        var first = atlas.Side;
        // Starting over twice with one frame between counts as filling up quickly, and doubles the
        // side.
        atlas.StartOver();
        atlas.EndFrame();
        atlas.StartOver();
        Assert.Equal(2 * first, atlas.Side);

        // Slow frames: the quiet spell passes in fewer frames than would count as filling up quickly.
        clock.Pass(TimeSpan.FromSeconds(6));
        for (var frame = 0; frame < 200; frame++)
            atlas.EndFrame();
        Assert.Equal(first, atlas.Side);
    }

    // The frame that waits to be shown keeps its scene and its interface, meshes and all, while the next is drawn.
    static void Behind(GL gl, Renderer renderer, Action step)
    {
        var ground = Tile(Red, 500, glow: 1);
        var icon = Tile(Red, 50, glow: 1).Turned(-90, 0, 0);
        var patch = new Image { Color = Red };
        Stage.Current.Root.With(
            new Node("Camera").With(new Camera()).At(0, 90, -63).Turned(55, 0, 0),
            ground,
            Show(icon, Ui.Box("patch", 40, 40).With(patch).At(150, 0))
        );
        var size = Display.Current.Size;
        using var target = new OffScreen(gl, (int)size.X, (int)size.Y);
        // Off the interface, on the icon, on the patch; counted from the middle.
        Vector2[] spots = [new(-100, 150), new(0, 0), new(150, 0)];
        var shown = new List<Color[]>();
        void Draw(Color color)
        {
            // The same three objects are recoloured for every frame, so a waiting frame that
            // looked back at them would show the new colour instead of its own.
            ground.Get<MeshView>()!.Tint = icon.Get<MeshView>()!.Tint = patch.Color = color;
            step();
            renderer.Draw(Stage.Current, target.Framebuffer, () => shown.Add([.. spots.Select(Seen)]));
        }
        Color Seen(Vector2 spot) => Read(gl, target, Display.Current.Size / 2 + spot);

        Color[] colors = [Red, Green, Blue];
        foreach (var color in colors)
            Draw(color);
        var software = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        // In software the first frame is shown at once, as none waits; after that each draw shows
        // the one before, so blue is still waiting. Single fails if the ground, icon and patch of
        // one shown frame differ in colour.
        Assert.Equal(software ? [Red, Red, Green] : colors, shown.Select(spotted => spotted.Distinct().Single()));

        Stage.Current.Resize((int)size.X / 2, (int)size.Y / 2);
        Draw(Green);
        // After the resize the waiting blue frame must not appear. Only the spot on the ground is
        // compared, as Show sized the canvas for the display as it was before.
        Assert.Equal(Green, shown[^1][0]);
    }

    /// <summary>A pixel of a picture drawn off the screen, counted from its lower left.</summary>
    static Color Read(GL gl, OffScreen picture, Vector2 at)
    {
        var pixel = new byte[4];
        // Leaves the picture bound as the read framebuffer. ReadPixels counts rows from the
        // bottom, so no flip is needed here, unlike in At.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        gl.ReadPixels<byte>((int)at.X, (int)at.Y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    static void InChild(string check)
    {
        // Declared before the child so that it is disposed after it: the child draws on this
        // screen until it ends.
        using var screen = new VirtualScreen();
        using var child = Child.Program(nameof(RendererTests), check, screen.Name);
        Assert.True(child.AwaitExit() == 0, child.ToString());
    }

    /// <summary>On a screen canvas whose units are pixels.</summary>
    static Node Show(params IEnumerable<Node> graphics)
    {
        var canvas = Ui.Box("Canvas", Display.Current.Size.X, Display.Current.Size.Y, graphics)
            .With(new Canvas { OnScreen = true })
            .At(0, 0, Canvas.ScreenDepth)
            .Scaled(2 * Canvas.ScreenHalfHeight / Display.Current.Size.Y);
        // Interface and Overflow add nothing to the stage themselves, and rely on this to put the
        // canvas at the top of the scene.
        canvas.SetParent(null);
        return canvas;
    }

    static Node Patch(Color color, float width, float height) =>
        Ui.Box("patch", width, height).With(new Image { Color = color });

    /// <summary>A square that faces up.</summary>
    static Node Tile(Color color, float reach, float glow = 0)
    {
        // The glow travels in the alpha of the vertex colour: at 0 the tile is lit and shaded, at
        // 1 it shows its tint unchanged.
        Vertex Corner(float x, float z) => new(new(x, 0, z), Vector3.UnitY, Color.White.WithAlpha(glow).Packed);
        // The order of the corners decides which side shows. The first triangle's edges, (0, 0, 2)
        // and (2, 0, 2), have the cross product (0, 4, 0), which agrees with the upward normal;
        // reversed, the tile would face down.
        var square = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        return new Node("Tile").With(new MeshView(new(() => square)) { Tint = color }).Scaled(reach);
    }

    /// <summary>
    /// Bitmap rows run from the top while the scenes count from the bottom, hence the flip: in a
    /// picture 100 high, y = 0 reads row 99.
    /// </summary>
    static Color At(SKBitmap picture, Vector2 pixel) =>
        Color.Rgb((uint)picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y));

    /// <summary>
    /// Compares red, green and blue, but not alpha. The default tolerance lets a channel be off by
    /// 3 steps of 255 (0.012) but not by 4 (0.016).
    /// </summary>
    static void Near(Color expected, Color seen, float tolerance = 0.015f) =>
        Assert.True(
            Vector3.LessThanAll(
                Vector3.Abs(new(expected.R - seen.R, expected.G - seen.G, expected.B - seen.B)),
                new(tolerance)
            ),
            $"Expected {expected}, saw {seen}"
        );
}
