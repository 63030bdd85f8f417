/*
 * Finds the nodes of the clips' tracks once, when built, then poses them. SwitchTo picks a clip
 * and starts a fade from the pose last shown; Show sums that clip's tracks into the channels,
 * which then move their nodes.
 */
namespace Barnworks.Engine;

/// <summary>A set of clips bound to one tree of nodes.</summary>
sealed class Rig
{
    readonly PoseChannel[] channels;
    readonly Dictionary<Clip, Binding> bindings = [];
    Binding? current;

    public Rig(Node root, IEnumerable<Clip> clips)
    {
        Dictionary<(string, PosePart), PoseChannel> found = [];
        foreach (var clip in clips)
        {
            bindings[clip] = new(
                [.. clip.PoseTracks.Select(track => (Channel(track.Path, track.Part), track.Offset))],
                [.. clip.FreeTracks.Select(bind => bind(root))]
            );
        }
        channels = [.. found.Values];

        // Clips share one channel per path and part, so a fade carries over from clip to clip.
        PoseChannel Channel(string path, PosePart part) =>
            found.GetValueOrDefault((path, part)) ?? (found[(path, part)] = new(root.Need(path), part));
    }

    public void SwitchTo(Clip? clip)
    {
        // Throws for a clip that the constructor was not given.
        current = clip is null ? null : bindings[clip];
        foreach (var channel in channels)
            channel.BeginFade();
    }

    public void Show(float progress, float blend)
    {
        if (current is not null)
        {
            foreach (var (channel, offset) in current.Poses)
                channel.Wanted += offset(progress);
            foreach (var set in current.Setters)
                set(progress);
        }
        // Channels without a track in this clip are shown too, as their zero offset takes them
        // back to rest.
        foreach (var channel in channels)
            channel.Show(blend);
    }

    sealed record Binding((PoseChannel, Func<float, Vector3>)[] Poses, Action<float>[] Setters);
}
