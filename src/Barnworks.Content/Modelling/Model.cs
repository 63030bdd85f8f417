namespace Barnworks.Content;

/// <summary>
/// A mesh that is built when it is first drawn. Make one for each piece that moves by itself, and keep it in a static
/// field: all nodes that show one model are drawn in one call, whatever their tint.
/// </summary>
/// <example><code>
/// using static Barnworks.Content.Palette;
/// using static Barnworks.Content.Shapes;
///
/// static readonly Model Shed = new(() =>
///     [
///         Block(8, 5, 6, BarnRed).Shaded().NoUnderside(),
///         Roof(9, 3, 7, Slate).At(0, 5, 0),
///         Cylinder(0.4f, 5, Cream, sides: 6).At(4, 0, -3).MirrorX(),
///         Ball(0.5f, Butter).Glowing().At(0, 4, -3.2f),
///     ]);
///
/// static Node Yard() => new Node("Yard").With(Shed.Show("shed").At(10, 0, 0));
/// </code></example>
public sealed class Model(Func<Shape> build) : Lazy<Mesh>(() => build().ToMesh())
{
    public Model(Func<IEnumerable<Shape>> parts)
        : this(() => Shapes.Merge(parts())) { }

    /// <summary>A new node that shows this model. Flat things on the ground should cast no shadow.</summary>
    public Node Show(string name = "Mesh", Color? tint = null, bool shadow = true) =>
        new Node(name).With(new MeshView(this) { Tint = tint ?? Color.White, CastsShadow = shadow });
}
