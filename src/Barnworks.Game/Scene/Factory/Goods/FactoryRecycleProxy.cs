namespace Barnworks.Game;

/// <summary>The trigger at the end of the belts, where products are taken off.</summary>
public sealed class FactoryRecycleProxy : Component, ITriggerListener
{
    public event Action<Node>? recycleAction;

    public void OnTriggerEnter(Collider other)
    {
        other.Enabled = false;
        recycleAction?.Invoke(other.Node);
    }
}
