namespace Barnworks.Game;

/// <summary>A part of the left column that is as tall as the cells it shows.</summary>
public abstract class SidePanel(Node panel)
{
    readonly GridLayout gridLayout = panel.Need<GridLayout>();

    protected Node ItemGO => panel;
    protected Subscriptions Subscriptions { get; } = new();
    protected abstract int ShownCount { get; }

    public void RefreshHeight()
    {
        var pitch = gridLayout.CellSize.Y + gridLayout.Spacing.Y;
        panel.Rect!.Size = panel.Rect.Size with { Y = pitch * ShownCount };
    }
}
