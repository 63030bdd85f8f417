using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>The meshes on the graphics card. One goes there when it is first drawn, and leaves when long unseen.</summary>
sealed class MeshStore(GL gl)
{
    const int FramesBetweenSweeps = 1800;

    readonly Dictionary<Mesh, Entry> entries = [];
    int frame;
    uint made;

    public Entry this[Mesh mesh]
    {
        get
        {
            if (!entries.TryGetValue(mesh, out var entry))
                entries[mesh] = entry = new(gl, mesh, made++);
            entry.Seen = true;
            return entry;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (mesh, entry) in entries)
        {
            if (!entry.Seen)
            {
                entry.Delete();
                entries.Remove(mesh);
            }
            entry.Seen = false;
        }
    }

    public sealed class Entry(GL gl, Mesh mesh, uint number)
    {
        Geometry? surface;
        Geometry? outline;

        public Geometry Surface => surface ??= Geometry.Surface(gl, mesh);
        public Geometry Outline => outline ??= Geometry.Outline(gl, mesh);
        public bool Seen { get; set; }

        /// <summary>
        /// Its place in the drawing order. Narrow things go first and the ground last, so that what they hide of it is
        /// never shaded.
        /// </summary>
        public uint Rank { get; } = (uint)Math.Min((mesh.Max - mesh.Min).Length() / 4, 255) << 24 | number & 0xFFFFFF;

        public void Delete()
        {
            surface?.Delete();
            outline?.Delete();
        }
    }
}
