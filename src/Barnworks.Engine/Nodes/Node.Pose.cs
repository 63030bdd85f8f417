namespace Barnworks.Engine;

// Where a node is. The world matrix is worked out when asked for, and kept until something above it moves.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3? localEuler = Vector3.Zero;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    bool worldIsStale = true;

    /// <summary>The node's rectangle, if it is part of an interface.</summary>
    public Rect? Rect { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEuler = null;
            Moved();
        }
    }

    /// <summary>Reads back as it was set, within 0 to 360, so a steady spin about any axis can add to it.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= Angles.ToEuler(localRotation);
        set
        {
            LocalRotation = Angles.ToRotation(value);
            localEuler = Angles.Wrap(value);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Euler = Angles.Facing(value);
    }

    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                world.Translation = localPosition;
                if (Parent is not null)
                    world *= Parent.WorldMatrix;
                worldIsStale = false;
            }
            return ref world;
        }
    }

    public void SetScale(float scale) => LocalScale = new(scale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent!.WorldScale;
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }

    void Moved()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
