namespace Barnworks.Engine;

/// <summary>
/// A component that shows meshes. Copies of one mesh are drawn in one call. Below a canvas it is drawn among that
/// canvas's graphics instead of in the scene.
/// </summary>
public interface IDrawable
{
    Node Node { get; }

    void Draw(IMeshBatch batch);
}

public interface IMeshBatch
{
    /// <param name="tint">Multiplies the vertex colours. With alpha below 1 the mesh is see-through.</param>
    void Add(Mesh mesh, in Matrix4x4 world, Color tint, bool castsShadow);
}
