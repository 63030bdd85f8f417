using System.Runtime.InteropServices;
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

        /// <summary>A mesh drawn smaller than this, along the diagonal of its box, is drawn from a rougher copy.</summary>
        const float LargestRough = 100;

        /// <summary>Each rougher copy is for half the size of the one before.</summary>
        const int RoughCopies = 6;

        /// <summary>How far on the screen the corners of a rougher copy may stray from the faces they were on.</summary>
        const float StrayPixels = 2;

        /// <summary>
        /// A mesh of more triangles than this is roughened on another thread, so that no frame waits for it, and is
        /// drawn whole until then.
        /// </summary>
        const int MostToRoughenAtOnce = 1000;

        readonly Dictionary<Mesh, Geometry> surfaces = [];
        readonly Dictionary<Mesh, Geometry> outlines = [];
        Task<Mesh[]>? copies;

        public bool Seen { get; set; }

        /// <summary>Its triangles are large on average, like those of the ground or a roof.</summary>
        public bool IsBroad { get; } = SurfaceArea(mesh) > BroadFace * mesh.Triangles;

        /// <summary>
        /// Its place in the drawing order of its kind. Small things go first and big ones last, such as a roof before
        /// the ground, so that what they hide of the bigger is never shaded.
        /// </summary>
        public uint Rank { get; } = (uint)Math.Min((mesh.Max - mesh.Min).Length() / 4, 255) << 24 | number & 0xFFFFFF;

        /// <param name="pixels">How large the mesh is drawn, along the diagonal of its box.</param>
        public Geometry Surface(float pixels = float.PositiveInfinity)
        {
            var (copy, roughness) = CopyFor(pixels);
            // Rougher copies that came out no rougher than the one before share its geometry.
            ref var geometry = ref CollectionsMarshal.GetValueRefOrAddDefault(surfaces, copy, out _);
            return geometry ??= Geometry.Surface(gl, copy, roughness);
        }

        /// <inheritdoc cref="Surface"/>
        public Geometry Outline(float pixels = float.PositiveInfinity)
        {
            var (copy, roughness) = CopyFor(pixels);
            ref var geometry = ref CollectionsMarshal.GetValueRefOrAddDefault(outlines, copy, out _);
            return geometry ??= Geometry.Outline(gl, copy, roughness);
        }

        (Mesh Copy, uint Roughness) CopyFor(float pixels)
        {
            if (pixels >= LargestRough)
                return (mesh, 0);
            copies ??= mesh.Triangles > MostToRoughenAtOnce ? Task.Run(Roughen) : Task.FromResult(Roughen());
            // A fault in roughening shows here, rather than leaving the mesh whole for good.
            if (!copies.IsCompleted)
                return (mesh, 0);
            var level = Math.Min((int)MathF.Log2(LargestRough / pixels), RoughCopies - 1);
            return (copies.Result[level], (uint)level + 1);
        }

        Mesh[] Roughen()
        {
            var size = (mesh.Max - mesh.Min).Length();
            return Simplification.Of(
                mesh,
                [.. Enumerable.Range(0, RoughCopies).Select(i => size * StrayPixels * (1 << i) / LargestRough)]
            );
        }

        public void Delete()
        {
            foreach (var geometry in surfaces.Values.Concat(outlines.Values))
                geometry.Delete();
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
