namespace Barnworks.Content;

/// <summary>Turns a wheel by as far as it has been carried.</summary>
/// <param name="axle">The x or the z axis of its parent.</param>
sealed class Rolling(float radius, Vector3 axle) : Component, IAnimate
{
    Vector3 last;

    public void Animate(float seconds)
    {
        var ahead = Vector3.Transform(Vector3.Cross(axle, Vector3.UnitY), Node.Parent!.Rotation);
        var travelled = Vector3.Dot(Node.Position - last, ahead);
        last = Node.Position;
        if (travelled != 0)
            Node.LocalEuler += axle * float.RadiansToDegrees(travelled / radius);
    }
}
