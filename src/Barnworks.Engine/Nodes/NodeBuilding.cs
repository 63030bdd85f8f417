/*
 * Chains setup calls on a node: each extension changes the node it is called on and returns that
 * same node, so nothing is copied and calls take effect in the order written. The one-value
 * setters go through Set, which runs its change at once.
 */
namespace Barnworks.Engine;

/// <summary>Lets a template read as one expression: <c>new Node("Gate").At(0, 0, 4).With(post, post2)</c>.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        // Walks the sequence once, during this call, so lazily made children are created and
        // attached here, in order.
        public Node With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public Node At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public Node At(Vector3 position) => node.Set(n => n.LocalPosition = position);

        public Node Turned(float x, float y, float z) => node.Set(n => n.LocalEuler = new(x, y, z));

        public Node Scaled(float scale) => node.Set(n => n.SetScale(scale));

        public Node Named(string name) => node.Set(n => n.Name = name);

        public Node Hidden() => node.Set(n => n.SetActive(false));

        public Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
