namespace Barnworks.Engine;

/// <summary>Hears the events of the <see cref="Animator"/> on its own node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}

/// <summary>
/// Plays the clips of a <see cref="Repertoire"/> on its node and those below, as bools and triggers ask. It starts over
/// each time it is shown. Bools and triggers that the repertoire does not know do nothing.
/// </summary>
public sealed class Animator(Repertoire repertoire) : Component, IAnimate
{
    const float ReturnSeconds = 0.12f;

    readonly List<string> bools = [];
    Rig? rig;
    Clip? clip;
    Clip? askedByBools;
    Clip? triggered;
    bool returnsAtEnd;
    bool atRest;
    bool stopped;
    float progress;
    float fadeLeft;
    int nextEvent;

    /// <summary>Plays one clip from the start.</summary>
    public Animator(Clip clip)
        : this(new Repertoire(clip)) { }

    public float Speed { get; set; } = 1;
    public IEnumerable<Clip> Clips => repertoire.Clips;

    /// <summary>The clip that is playing or holding its last pose.</summary>
    public Clip? Current => clip;

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (!value)
            bools.Remove(name);
        else if (!bools.Contains(name))
            bools.Add(name);
    }

    /// <summary>Of several triggers in one frame, the last one wins.</summary>
    public void SetTrigger(string name) => triggered = repertoire.ForTrigger(name) ?? triggered;

    /// <summary>Forgets every bool and trigger, and starts over.</summary>
    public void Rebind()
    {
        bools.Clear();
        triggered = null;
        Rewind();
    }

    public void Play() => stopped = false;

    public void Stop() => stopped = true;

    /// <summary>Shows the first pose of the clip that the bools ask for.</summary>
    public void Rewind()
    {
        if (rig is null)
            return;
        askedByBools = repertoire.ForBools(bools);
        Enter(askedByBools, returns: false);
        fadeLeft = 0;
        Show();
    }

    public void Animate(float seconds)
    {
        if (stopped)
            return;
        Choose();
        if (atRest)
            return;
        seconds *= Speed;
        fadeLeft -= seconds;
        Advance(seconds);
        Show();
    }

    protected override void OnEnable()
    {
        rig ??= new(Node, Clips);
        Rewind();
    }

    protected override void OnDisable()
    {
        triggered = null;
        if (!repertoire.StartsClean)
            return;
        bools.Clear();
        Speed = 1;
    }

    void Choose()
    {
        var before = askedByBools;
        askedByBools = repertoire.ForBools(bools);
        if (triggered is not null)
            Enter(triggered, returns: true);
        else if (askedByBools != before)
            Enter(askedByBools, returns: false);
        triggered = null;
    }

    void Enter(Clip? next, bool returns)
    {
        (clip, returnsAtEnd, atRest, nextEvent) = (next, returns, false, 0);
        progress = next is { IsStaggered: true } ? LooksChance.Next() : 0;
        fadeLeft = next?.FadeSeconds ?? ReturnSeconds;
        rig!.SwitchTo(next);
    }

    // A long frame may cross several ends, and every event on the way is told.
    void Advance(float seconds)
    {
        while (clip is { } playing)
        {
            progress += seconds / playing.Length;
            TellEvents();
            if (clip != playing || progress < 1)
                return;
            seconds = (progress - 1) * playing.Length;
            progress = 1;
            if (playing.Loops)
                (progress, nextEvent) = (0, 0);
            else if (playing.Next is null && (playing.Holds || !returnsAtEnd))
                return;
            else
            {
                Show();
                Enter(playing.Next ?? askedByBools, returnsAtEnd && playing.Next is not null);
                fadeLeft -= seconds;
            }
        }
    }

    void TellEvents()
    {
        while (clip is not null && nextEvent < clip.Events.Count && clip.Events[nextEvent].At <= progress)
        {
            var name = clip.Events[nextEvent++].Name;
            Node.Tell(name, static (IAnimationListener listener, string news) => listener.OnAnimationEvent(news));
        }
    }

    void Show()
    {
        rig!.Show(progress, fadeLeft > 0 ? 1 - fadeLeft / (clip?.FadeSeconds ?? ReturnSeconds) : 1);
        atRest = fadeLeft <= 0 && (clip is null || progress >= 1);
    }
}
