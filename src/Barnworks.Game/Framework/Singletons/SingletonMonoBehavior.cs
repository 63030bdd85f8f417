namespace Barnworks.Game;

/// <summary>A manager that is also a component: the one in the scene, or one made on first use.</summary>
public abstract class SingletonMonoBehavior<T> : Component
    where T : SingletonMonoBehavior<T>, new()
{
    public static T Instance
    {
        get
        {
            var cache = Stage.Current.Shared<Cache>();
            if (cache.Component is not { IsDestroyed: false })
                cache.Component = Stage.Current.Root.AllInTree<T>().FirstOrDefault() ?? Create();
            return cache.Component;
        }
    }

    protected override void OnCreate()
    {
        if (Instance == this)
            return;
        Node.Destroy();
        Log.Warning("has instance destory " + typeof(T).Name);
    }

    static T Create()
    {
        var node = new Node(typeof(T).Name);
        node.SetParent(null);
        return node.Add<T>();
    }

    sealed class Cache
    {
        public T? Component;
    }
}
