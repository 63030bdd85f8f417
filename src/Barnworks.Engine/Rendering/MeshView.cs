namespace Barnworks.Engine;

/// <summary>Shows a mesh at its node.</summary>
/// <param name="mesh">Asked for only when drawn, so a game without a window never builds it.</param>
public sealed class MeshView(Lazy<Mesh> mesh) : Component, IDrawable
{
    public Lazy<Mesh> Source => mesh;
    public Mesh Mesh => mesh.Value;
    public Color Tint { get; set; } = Color.White;
    public bool CastsShadow { get; set; } = true;

    public void Draw(IMeshBatch batch) => batch.Add(Mesh, Node.WorldMatrix, Tint, CastsShadow);
}
