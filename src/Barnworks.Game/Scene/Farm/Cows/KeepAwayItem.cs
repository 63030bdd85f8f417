namespace Barnworks.Game;

/// <summary>A member of the <see cref="KeepAwayCtrl"/>'s crowd, for as long as it is enabled.</summary>
public sealed class KeepAwayItem : Component, IUpdate
{
    const float MoveSpeed = 10;

    Vector3? target;

    public float Radius { get; init; } = 0.5f;

    /// <summary>It pushes others, but does not give way itself.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Glides to a place in the world.</summary>
    public void SetTarget(Vector3 position) => target = position;

    public void Update()
    {
        if (target is not { } goal)
            return;
        var (way, stride) = (goal - Node.Position, MoveSpeed * Time.Delta);
        var arrives = way.Length() <= stride;
        Node.Position += arrives ? way : Vector3.Normalize(way) * stride;
        if (arrives)
            target = null;
    }

    protected override void OnEnable() => KeepAwayCtrl.Instance.AddItem(this);

    protected override void OnDisable() => KeepAwayCtrl.Instance.RemoveItem(this);
}
