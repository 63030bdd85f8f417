namespace Barnworks.Game;

public sealed class RotateProxy : Component, IUpdate
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 speed { get; init; }

    public void Update() => Node.LocalEuler += speed * Time.Delta;
}
