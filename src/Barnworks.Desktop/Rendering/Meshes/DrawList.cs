using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>Gathers copies of meshes, and draws the copies that share a geometry in one call.</summary>
/// <param name="inOrder">
/// Whether the copies must be drawn strictly in the order of their turns, even where that takes more calls: copies of a
/// mesh may be drawn from rougher or finer geometry, and are otherwise grouped by it.
/// </param>
sealed class DrawList(GL gl, FrameCounters counters, bool inOrder = false)
{
    const int RoughnessShift = 29;
    const ulong MirroredBit = 1ul << 28;

    /// <summary>The turn keeps this many of its bits; those it loses only order copies that are nearly level.</summary>
    const int TurnShift = 3;

    // Software OpenGL transforms on this thread and fills pixels on the others, but only those that it has been told
    // to start on. Handing the work over in parts keeps both busy.
    readonly int trianglesPerHandover = gl.IsSoftware ? 24_000 : int.MaxValue;
    readonly uint buffer = gl.GenBuffer();
    readonly List<(Geometry Geometry, Instance Instance)> copies = [];
    readonly List<ulong> keys = [];
    readonly List<int> order = [];
    readonly List<Instance> sorted = [];

    public bool IsEmpty => copies.Count == 0;
    public int Triangles { get; private set; }

    /// <param name="rank">Orders the meshes.</param>
    /// <param name="turn">Orders the copies of one mesh; not negative.</param>
    public void Add(Geometry geometry, in Instance instance, uint rank, float turn = 0)
    {
        // The bits of positive floats sort as the floats do.
        var turnBits = BitConverter.SingleToUInt32Bits(turn > 0 ? turn : 0);
        var roughness = inOrder ? 0ul : (ulong)geometry.Roughness << RoughnessShift;
        keys.Add((ulong)rank << 32 | roughness | (instance.IsMirrored ? MirroredBit : 0) | turnBits >> TurnShift);
        order.Add(copies.Count);
        copies.Add((geometry, instance));
        Triangles += geometry.Triangles;
    }

    /// <summary>Draws with the program in use, and empties the list.</summary>
    public void Draw()
    {
        if (IsEmpty)
            return;
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        foreach (var index in order)
            sorted.Add(copies[index].Instance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(sorted),
            BufferUsageARB.StreamDraw
        );

        for (int first = 0, end = 1, waiting = 0; first < keys.Count; first = end++)
        {
            var geometry = copies[order[first]].Geometry;
            while (
                end < keys.Count
                && keys[end] / MirroredBit == keys[first] / MirroredBit
                && copies[order[end]].Geometry == geometry
            )
                end++;
            // In a left-handed space, a triangle that faces the eye runs clockwise on the screen.
            gl.FrontFace((keys[first] & MirroredBit) == 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            geometry.Draw(first, end - first);
            counters.DrawCalls++;
            waiting += geometry.Triangles * (end - first);
            if (waiting < trianglesPerHandover)
                continue;
            gl.Flush();
            waiting = 0;
        }

        copies.Clear();
        keys.Clear();
        order.Clear();
        sorted.Clear();
        Triangles = 0;
    }
}
