namespace Barnworks.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds the tree apart from the scene. Its components come to life when it is given a parent.</summary>
    public Node Build()
    {
        var node = build();
        node.Template = this;
        return node;
    }

    /// <summary>Builds the tree under a parent, or at the top of the scene.</summary>
    public Node Spawn(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }
}
