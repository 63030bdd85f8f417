namespace Barnworks.Engine;

/// <summary>Which clip an <see cref="Animator"/> plays when. Build it once, in a static field, and share it.</summary>
/// <param name="usual">Plays from the start, and whenever nothing else is asked for. Without one, all stands at rest.</param>
/// <example><code>
/// static readonly Repertoire Moves = new Repertoire(Hum).While("Working", Attach.Then(Pump)).On("Produce", Thump);
/// new Node("Press").With(new Animator(Moves));
/// </code></example>
public sealed class Repertoire(Clip? usual = null)
{
    readonly List<(string Flag, Clip Clip)> states = [];
    readonly Dictionary<string, Clip> triggers = [];

    /// <summary>Its animators forget their bools and their speed when hidden: for things that come from a pool.</summary>
    public bool StartsClean { get; init; }

    internal IEnumerable<Clip> Clips =>
        states.Select(state => state.Clip).Concat(triggers.Values).Prepend(usual).SelectMany(Chain).Distinct();

    /// <summary>Plays a clip while a bool is set. Of several that are set, the one listed first wins.</summary>
    public Repertoire While(string flag, Clip clip)
    {
        states.Add((flag, clip));
        return this;
    }

    /// <summary>Plays a clip on a trigger, then goes back to what the bools ask for (see <see cref="Clip.Hold"/>).</summary>
    public Repertoire On(string trigger, Clip clip)
    {
        triggers.Add(trigger, clip);
        return this;
    }

    internal Clip? ForTrigger(string trigger) => triggers.GetValueOrDefault(trigger);

    internal Clip? ForBools(List<string> set)
    {
        foreach (var (flag, clip) in states)
        {
            if (set.Contains(flag))
                return clip;
        }
        return usual;
    }

    static IEnumerable<Clip> Chain(Clip? clip)
    {
        for (HashSet<Clip> seen = []; clip is not null && seen.Add(clip); clip = clip.Next)
            yield return clip;
    }
}
