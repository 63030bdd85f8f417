namespace Barnworks.Engine;

/// <summary>
/// Behaviour or looks attached to a node. It is live while it is enabled and its node is active in the scene, and
/// gets no calls otherwise.
/// </summary>
public abstract class Component
{
    bool created;
    bool started;

    public Node Node { get; internal set; } = null!;
    public bool IsLive { get; private set; }
    public bool IsDestroyed => Node.IsDestroyed;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    /// <summary>Runs a routine that ends when this node is hidden.</summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Routines.Start(steps, Node);

    /// <summary>Once, when the node is first active in the scene; by then its whole template is built.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>The node has a new parent. Unlike the other steps, this one also runs while a template is built.</summary>
    protected internal virtual void OnParentChanged() { }

    internal void Sync()
    {
        if (Node.ActiveInScene && !created)
        {
            created = true;
            OnCreate();
        }

        var live = Enabled && Node.ActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Stage.Current.Enlist(this, !started);
            OnEnable();
        }
        else
        {
            Stage.Current.Dismiss(this);
            OnDisable();
        }
    }

    internal void StartOnce()
    {
        if (started || !IsLive)
            return;
        started = true;
        OnStart();
    }
}
