namespace Barnworks.Dev;

/// <summary>
/// Models in rows on a lawn, in the game's light, with a camera that frames them. <see cref="Studio.Sheet"/> does it
/// all; a view that wants to pose or animate them calls <see cref="LayOut"/> in an empty game and snaps for itself.
/// </summary>
static class ModelSheet
{
    public const float Pitch = 40;

    const int Width = 1400;
    const int Height = 1000;
    const float Spacing = 1.2f;
    const float Border = 1.06f;

    static readonly Color Grass = Color.Rgb(0x8CCD64);

    /// <param name="columns">0 picks a number that fills the picture.</param>
    /// <param name="yaw">Turns each model: at 150 one that faces +z shows its front and a side.</param>
    /// <param name="pitch">How steeply the camera looks down; the game's own angle is 55.</param>
    public static void LayOut(IEnumerable<Node> models, int columns = 0, float yaw = 0, float pitch = Pitch)
    {
        Stage.Current.Resize(Width, Height);
        var stands = models.Select(model => new Node("Stand").Turned(0, yaw, 0).With(model)).ToList();
        stands.ForEach(stand => stand.SetParent(null));
        var boxes = stands.ConvertAll(Measure);

        var largest = boxes.Aggregate(Vector3.Zero, (size, box) => Vector3.Max(size, box.Size));
        // Rows stand far enough apart that a model hides little of the one behind it.
        var cell =
            new Vector2(largest.X, largest.Z + largest.Y / MathF.Tan(float.DegreesToRadians(pitch)) * 0.7f) * Spacing;
        if (columns <= 0)
            columns = (int)MathF.Ceiling(MathF.Sqrt(stands.Count * cell.Y / cell.X * 0.9f));
        for (var i = 0; i < stands.Count; i++)
            stands[i].At(i % columns * cell.X - boxes[i].Centre.X, 0, -i / columns * cell.Y - boxes[i].Centre.Z);

        var all = stands.Select(Measure).Aggregate((a, b) => a.With(b));
        Frame(all, pitch);
        new Node("Sun") { LocalEuler = Sunlight.Morning }
            .With(new Sunlight())
            .SetParent(null);
        Lawn().SetParent(null);
    }

    public static Node Lawn() => new Node("Lawn").At(0, -0.02f, 0).With(new MeshView(new(Square)));

    static void Frame(Bounds box, float pitch)
    {
        var camera = new Camera { Background = Grass };
        var node = new Node("Camera").Turned(pitch, 0, 0).With(camera);
        node.At(box.Centre - node.Forward * Math.Max(box.Size.Length() * 2, Camera.Near * 2)).SetParent(null);
        var halfView = 0f;
        for (var i = 0; i < Bounds.Corners; i++)
        {
            var corner = node.ToLocal(box.Corner(i));
            halfView = Math.Max(halfView, Math.Max(Math.Abs(corner.X) * Height / Width, Math.Abs(corner.Y)) / corner.Z);
        }
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfView * Border));
    }

    static Bounds Measure(Node model)
    {
        var tape = new Tape();
        foreach (var drawable in model.AllInTree<IDrawable>().Where(drawable => drawable.Node.ActiveInScene))
            drawable.Draw(tape);
        return tape.Box == Bounds.Empty ? new(model.Position - Vector3.One, model.Position + Vector3.One) : tape.Box;
    }

    static Mesh Square()
    {
        static Vertex Corner(float x, float z) =>
            new(new Vector3(x, 0, z) * Camera.Far, Vector3.UnitY, Grass.WithAlpha(0).Packed);
        return new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
    }

    sealed class Tape : IMeshBatch
    {
        public Bounds Box { get; private set; } = Bounds.Empty;

        public void Add(Mesh mesh, in Matrix4x4 world, Color tint, bool castsShadow) =>
            Box = Box.With(Bounds.Of(mesh, world));
    }
}
