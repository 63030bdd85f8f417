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
        const float BroadFace = 2;

        /// <summary>A mesh of fewer triangles than this has no coarse copy.</summary>
        const int FewestToCoarsen = 48;

        Geometry? surface;
        Geometry? outline;
        Geometry? coarseSurface;
        Geometry? coarseOutline;
        Mesh? coarse;

        public Geometry Surface => surface ??= Geometry.Surface(gl, mesh);
        public Geometry Outline => outline ??= Geometry.Outline(gl, mesh);
        public Geometry CoarseSurface => Coarse == mesh ? Surface : coarseSurface ??= Geometry.Surface(gl, Coarse);
        public Geometry CoarseOutline => Coarse == mesh ? Outline : coarseOutline ??= Geometry.Outline(gl, Coarse);
        public bool Seen { get; set; }

        /// <summary>Its triangles are large on average, like those of the ground or a roof.</summary>
        public bool IsBroad { get; } = SurfaceArea(mesh) > BroadFace * mesh.Triangles;

        /// <summary>
        /// Its place in the drawing order of its kind. Small things go first and big ones last, such as a roof before
        /// the ground, so that what they hide of the bigger is never shaded.
        /// </summary>
        public uint Rank { get; } = (uint)Math.Min((mesh.Max - mesh.Min).Length() / 4, 255) << 24 | number & 0xFFFFFF;

        Mesh Coarse => coarse ??= mesh.Triangles < FewestToCoarsen ? mesh : Coarsening.Of(mesh);

        public void Delete()
        {
            surface?.Delete();
            outline?.Delete();
            coarseSurface?.Delete();
            coarseOutline?.Delete();
        }

        static float SurfaceArea(Mesh mesh)
        {
            Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[i]].Position;
            var area = 0f;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                area += Vector3.Cross(Corner(i + 1) - Corner(i), Corner(i + 2) - Corner(i)).Length() / 2;
            return area;
        }
    }
}
