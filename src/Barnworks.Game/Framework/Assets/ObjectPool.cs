namespace Barnworks.Game;

/// <summary>Hands out nodes built from templates, and takes them back to hand out again.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    // Idle nodes wait under the name they came back with. Templates are known by name alone, whatever their group.
    readonly Dictionary<string, Queue<Node>> poolDic = [];
    readonly Dictionary<string, (Template Template, string CloneName)> templates = [];
    readonly HashSet<Node> idle = [];

    public Node PoolTrans { get; } = new("Pool");

    public void Init() => PoolTrans.SetParent(null);

    /// <summary>An active node of the template "Prefab/path/templateName", or nothing if there is none.</summary>
    public Node? GetGO(string? path, string templateName, Node? parent, bool isResetPos = true)
    {
        templates.TryGetValue(templateName, out var known);
        var key = known.CloneName ?? templateName + "(Clone)";
        var node = TakeIdle(key) ?? (known.Template ?? LoadTemplate(path, templateName, key))?.Build();
        if (node is null)
            return null;

        node.Name = key;
        if (isResetPos)
            (node.LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        node.SetParent(parent);
        node.SetActive(true);
        return node;
    }

    /// <summary>Like <see cref="GetGO"/>, for a template that the game cannot do without.</summary>
    public Node Need(string? path, string templateName, Node? parent, bool isResetPos = true) =>
        GetGO(path, templateName, parent, isResetPos)
        ?? throw new InvalidOperationException($"There is no template {path}/{templateName}.");

    public Node? Get(string templateName, bool isResetPos) => GetGO(null, templateName, PoolTrans, isResetPos);

    public Node? Get(string templateName, Node? parent, bool isResetPos) =>
        GetGO(null, templateName, parent, isResetPos);

    public Node? Get(string path, string templateName, bool isResetPos) =>
        GetGO(path, templateName, PoolTrans, isResetPos);

    public Node? Get(string path, string templateName, Node? parent, bool isResetPos) =>
        GetGO(path, templateName, parent, isResetPos);

    public T? GetObj<T>(string path, string templateName)
        where T : Component => Get(path, templateName, isResetPos: true)?.Get<T>();

    public void RecycleObj(Component component) => Recycle(component.Node);

    public Node Recycle(Node node, bool isResetParent = true)
    {
        // Queued twice, it would later be handed to two owners.
        if (!idle.Add(node))
        {
            Log.Error($"{node.Name} was returned to the pool while it was already idle");
            return node;
        }

        node.SetActive(false);
        if (isResetParent)
            node.SetParent(PoolTrans);
        if (!poolDic.TryGetValue(node.Name, out var queue))
            poolDic[node.Name] = queue = new();
        queue.Enqueue(node);
        return node;
    }

    /// <summary>Recycles the node, if there is one, and lets go of it.</summary>
    public void Release(ref Node? node)
    {
        if (node is not null)
            Recycle(node);
        node = null;
    }

    /// <summary>Shows an effect at a place in the world. It returns by itself after <paramref name="time"/> seconds.</summary>
    public Node? PlayFx(string fxName, float time, Vector3 pos, Vector3 scale, Node? parent)
    {
        if (GetGO("Particle", fxName, parent, false) is not { } effect)
            return null;
        effect.Position = pos;
        effect.LocalScale = scale;
        ToolMgr.Instance.DelayCallBack(() => Recycle(effect), time);
        return effect;
    }

    /// <summary>Shows a pointing hand, which the caller returns when the hint ends.</summary>
    public Node? ShowFinger(Node parent, Vector3 pos, Vector3 euler, float scale, bool isUI)
    {
        if (GetGO("Other", isUI ? "Click" : "SceneFinger", parent, false) is not { } hand)
            return null;
        hand.LocalEuler = euler;
        return hand.At(pos).Scaled(scale);
    }

    public void Clear()
    {
        poolDic.Clear();
        templates.Clear();
        idle.Clear();
    }

    Node? TakeIdle(string key)
    {
        var queue = poolDic.GetValueOrDefault(key);
        while (queue is not null && queue.TryDequeue(out var node))
        {
            idle.Remove(node);
            // One that was left under its last parent may have been destroyed with it.
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }

    Template? LoadTemplate(string? path, string name, string cloneName)
    {
        var template = LocalAssetMgr.Instance.Load_Prefab(string.IsNullOrEmpty(path) ? name : $"{path}/{name}");
        if (template is not null)
            templates[name] = (template, cloneName);
        return template;
    }
}
