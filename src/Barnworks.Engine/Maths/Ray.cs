namespace Barnworks.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in a node's own space. Distances along it stay those of the world.</summary>
    public Ray Into(Node node) =>
        Matrix4x4.Invert(node.WorldMatrix, out var inverse)
            ? new(Vector3.Transform(Origin, inverse), Vector3.TransformNormal(Direction, inverse))
            : new(Vector3.NaN, Vector3.NaN);
}
