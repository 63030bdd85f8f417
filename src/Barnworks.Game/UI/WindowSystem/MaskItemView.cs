namespace Barnworks.Game;

public enum UIMaskState
{
    None,
    Use,
}

/// <summary>A pooled dimming layer that goes right behind a window.</summary>
public sealed class MaskItemView(Node ItemGO)
{
    public UIMaskState State { get; private set; }

    public void SetData(Node window)
    {
        ItemGO.Named("Mask").SetParent(window.Parent);
        // From the front, so that taking it out of its old place does not shift the window's.
        ItemGO.MoveToFront();
        ItemGO.SiblingIndex = window.SiblingIndex;
        ItemGO.SetActive(true);
        State = UIMaskState.Use;
    }

    public void ClearData()
    {
        State = UIMaskState.None;
        ItemGO.SetActive(false);
    }
}
