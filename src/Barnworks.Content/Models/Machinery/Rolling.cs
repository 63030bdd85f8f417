namespace Barnworks.Content;

/// <summary>Turns a wheel about its x axis by as far as it has been carried.</summary>
sealed class Rolling(float radius) : Component, IAnimate
{
    Vector3 last;

    public void Animate(float seconds)
    {
        var travelled = Vector3.Dot(Node.Position - last, Node.Parent!.Forward);
        last = Node.Position;
        if (travelled != 0)
            Node.LocalEuler += new Vector3(float.RadiansToDegrees(travelled / radius), 0, 0);
    }
}
