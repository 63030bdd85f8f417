/*
 * Takes a snapshot on construction: live drawables draw into this list, which keeps mesh and world
 * matrix and drops tint and shadow flag.
 */
namespace Barnworks.Tests;

/// <summary>What the scene would draw now.</summary>
sealed class Drawn : List<(Mesh Mesh, Matrix4x4 World)>, IMeshBatch
{
    public Drawn()
    {
        foreach (var drawable in Stage.Current.Live<IDrawable>())
            drawable.Draw(this);
    }

    public IEnumerable<Vector3> Places => this.Select(drawn => drawn.World.Translation);

    public void Add(Mesh mesh, in Matrix4x4 world, Color tint, bool castsShadow) => Add((mesh, world));
}
