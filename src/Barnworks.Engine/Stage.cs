namespace Barnworks.Engine;

/// <summary>
/// One running game: the scene and everything that moves it. A host supplies the <see cref="Platform"/> and calls
/// <see cref="Step"/>. Nothing of a game is static, so a process can run one on each thread, or one after another.
/// </summary>
public sealed class Stage : IDisposable
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 1f / 3;

    [ThreadStatic]
    static Stage? current;

    readonly List<IRoster> rosters = [];
    readonly Queue<Component> waitingToStart = new();
    readonly PhysicsWorld physics = new();
    object?[] shared = new object?[128];

    public Stage(Platform platform)
    {
        current = this;
        Platform = platform;
        Root = Node.NewRoot();
    }

    /// <summary>The stage last made on this thread.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Platform Platform { get; }
    public Node Root { get; }
    public Input Input { get; } = new();
    public PointerRouter Pointer { get; } = new();
    public FrameClock Clock { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();

    public void Step(float seconds)
    {
        Clock.Advance(Math.Clamp(seconds, 0, LongestFrame));
        Input.BeginFrame();
        StartNewComponents();
        physics.Advance(this, Clock.Delta);
        Pointer.Step(Input);
        StartNewComponents();
        foreach (var component in Live<IUpdate>())
            component.Update();
        Routines.Step();
        Tweens.Step(Clock);
        foreach (var component in Live<IAnimate>())
            component.Animate(Clock.Delta);
        foreach (var layout in Live<ILayout>())
            layout.Arrange();
        Platform.Store.Commit();
    }

    public void SetFocus(bool focused) => Tell<IFocusListener>(listener => listener.OnFocus(focused));

    public void Quit() => Tell<IFocusListener>(listener => listener.OnQuit());

    public void Resize(int width, int height)
    {
        Platform.Display.Size = new(Math.Max(width, 1), Math.Max(height, 1));
        Tell<IResizeListener>(listener => listener.OnResize());
    }

    /// <summary>The enabled components of a kind on active nodes, in the order they came to life.</summary>
    public Roster<T> Live<T>()
        where T : class
    {
        if (Slot<Roster<T>>() is Roster<T> known)
            return known;
        IRoster roster = Shared<Roster<T>>();
        rosters.Add(roster);
        foreach (var component in Root.AllInTree<Component>().Where(component => component.IsLive))
            roster.Offer(component);
        return (Roster<T>)roster;
    }

    /// <summary>This game's one instance of a class, made on first use: what a static field would be.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (Slot<T>() is T known)
            return known;
        var made = new T();
        Slot<T>() = made;
        return made;
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal void Enlist(Component component, bool firstTime)
    {
        foreach (var roster in rosters)
            roster.Offer(component);
        if (firstTime)
            waitingToStart.Enqueue(component);
    }

    internal void Dismiss(Component component)
    {
        foreach (var roster in rosters)
            roster.Withdraw(component);
    }

    void StartNewComponents()
    {
        while (waitingToStart.TryDequeue(out var component))
            component.StartOnce();
    }

    // These events arrive between frames, and no frame may follow, so what they write is committed here.
    void Tell<T>(Action<T> tell)
        where T : class
    {
        foreach (var listener in Live<T>())
            tell(listener);
        Platform.Store.Commit();
    }

    ref object? Slot<T>()
    {
        var index = SlotOf<T>.Index;
        if (index >= shared.Length)
            Array.Resize(ref shared, index * 2);
        return ref shared[index];
    }

    static int slotCount;

    static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
