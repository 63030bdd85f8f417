using System.Runtime.InteropServices;

namespace Barnworks.Engine;

/// <summary>
/// A named place in the scene, with children and components. A new node is apart from the scene, and its components
/// asleep, until it is given a parent that is in it.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The children, for a walk that allocates nothing and changes nothing.</summary>
    public ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The node's own switch.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>The node and all its ancestors are active, up to the root of the scene.</summary>
    public bool ActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>What built this node, if it is the root of a template.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Rises each time the node is hidden, which is how its routines know to end.</summary>
    internal int TimesHidden { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Place among its siblings; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent!.children.IndexOf(this);
        set
        {
            var siblings = Parent!.children;
            siblings.Remove(this);
            siblings.Insert(Math.Min(value, siblings.Count), this);
        }
    }

    internal static Node NewRoot() => new("Scene") { ActiveInScene = true };

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (Active == active)
            return;
        Active = active;
        RefreshActivity();
    }

    /// <summary>Moves under a parent, or to the top of the scene. Unless asked, the local pose is what is kept.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Stage.Current.Root;
        if (parent == Parent)
            return;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        foreach (var component in components)
            component.OnParentChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Builds this node's template again beside it: a fresh copy, without listeners.</summary>
    public Node Copy() =>
        (Template ?? throw new InvalidOperationException($"{Path} is not the root of a template.")).Spawn(Parent);

    public void Destroy()
    {
        SetActive(false);
        Parent?.children.Remove(this);
        Parent = null;
        foreach (var node in Tree())
            node.IsDestroyed = true;
    }

    /// <summary>The descendant at a path of names such as "Root/BG/btnClose"; the empty path is this node.</summary>
    public Node? Find(string path)
    {
        var node = this;
        if (path.Length > 0)
        {
            foreach (var segment in path.AsSpan().Split('/'))
                node = node?.Child(path.AsSpan(segment));
        }
        return node;
    }

    /// <summary>Like <see cref="Find"/>, for a child that the template must have.</summary>
    public Node Need(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\".");

    /// <summary>A component that the template must have, here or at a path below.</summary>
    public T Need<T>(string path = "")
        where T : class =>
        Need(path).Get<T>() ?? throw new InvalidOperationException($"{Path}/{path} has no {typeof(T).Name}.");

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Whether it is the other node or lies below it.</summary>
    public bool IsBelow(Node other) => this == other || Parent?.IsBelow(other) == true;

    /// <summary>The nearest such component, here or on an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (component is Rect rect)
            Rect = rect;
        if (Parent is not null)
            component.OnParentChanged();
        component.Sync();
        return component;
    }

    /// <summary>This node and all below it, parents first, hidden ones included.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    public override string ToString() => Path;

    /// <summary>Tells each live component of a kind. A static lambda over <paramref name="news"/> allocates nothing.</summary>
    internal void Tell<T, TNews>(TNews news, Action<T, TNews> tell)
    {
        foreach (var component in Components)
        {
            if (component is T listener && component.IsLive)
                tell(listener, news);
        }
    }

    Node? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in children)
        {
            if (childName.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    // The flags of the whole tree are settled first, so that a creation step sees its children as they are.
    void RefreshActivity()
    {
        if (MarkActivity())
            SyncComponents();
    }

    bool MarkActivity()
    {
        var active = Active && Parent is { ActiveInScene: true };
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        if (!active)
            TimesHidden++;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                children[i].SyncComponents();
        }
    }
}
