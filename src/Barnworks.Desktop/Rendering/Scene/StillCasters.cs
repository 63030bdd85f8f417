namespace Barnworks.Desktop;

/// <summary>
/// Keeps track of the shadow casters that stay put. In software, transforming the casters is most of what shadows
/// cost, and most of them belong to the ground: buildings, trees, fences. So the casters that have not moved for a
/// while go into a layer that is drawn once and copied every frame, and only the rest are drawn again. The layer is
/// drawn anew when one of its casters moves or goes, and is not used while the map moves.
/// </summary>
sealed class StillCasters
{
    /// <summary>A caster counts as still once it has stayed put this many frames.</summary>
    const int FramesToSettle = 300;

    /// <summary>Casters that have come to rest join the layer at most this often, since each time costs a whole map.</summary>
    const int FramesBetweenRenewals = 300;

    /// <summary>A map that moved lately may well move again.</summary>
    const int FramesOfSteadyMap = 10;

    readonly HashSet<Key> kept = [];
    Dictionary<Key, int> ages = [];
    Dictionary<Key, int> nextAges = [];
    Matrix4x4 lastMap;
    Vector2 lastSize;
    int steadyFrames;
    bool valid;
    int framesSinceRenewal;

    public enum Plan
    {
        /// <summary>Draw every caster: the layer is of no use this frame.</summary>
        DrawAll,

        /// <summary>Draw the layer's casters into it, then copy it and draw the others.</summary>
        Renew,

        /// <summary>Copy the layer, and draw the casters that it does not hold.</summary>
        Reuse,
    }

    readonly record struct Key(MeshStore.Entry Mesh, Instance Instance);

    public bool Holds(MeshStore.Entry mesh, in Instance instance) => valid && kept.Contains(new(mesh, instance));

    /// <summary>Takes in the casters of a frame, before any is drawn.</summary>
    public Plan Review(
        ReadOnlySpan<(MeshStore.Entry Mesh, Instance Instance, Geometry Outline)> casters,
        in Matrix4x4 toMap,
        Vector2 size
    )
    {
        var (keptSeen, settledOutside) = (0, 0);
        foreach (var (mesh, instance, _) in casters)
        {
            var key = new Key(mesh, instance);
            var age = ages.TryGetValue(key, out var before) ? before + 1 : 0;
            if (!nextAges.TryAdd(key, age))
                continue;
            if (kept.Contains(key))
                keptSeen++;
            else if (age >= FramesToSettle)
                settledOutside++;
        }
        (ages, nextAges) = (nextAges, ages);
        nextAges.Clear();

        steadyFrames = toMap == lastMap && size == lastSize ? steadyFrames + 1 : 0;
        (lastMap, lastSize) = (toMap, size);
        valid &= steadyFrames > 0 && keptSeen == kept.Count;
        framesSinceRenewal++;
        if (valid && (settledOutside == 0 || framesSinceRenewal < FramesBetweenRenewals))
            return Plan.Reuse;
        if (steadyFrames < FramesOfSteadyMap)
            return Plan.DrawAll;

        kept.Clear();
        foreach (var (key, age) in ages)
        {
            if (age >= FramesToSettle)
                kept.Add(key);
        }
        (valid, framesSinceRenewal) = (kept.Count > 0, 0);
        return valid ? Plan.Renew : Plan.DrawAll;
    }
}
