namespace Barnworks.Game;

/// <summary>A number on a button's corner, which is gone while there is nothing to count.</summary>
sealed class CountBadge(Node badge)
{
    readonly Label text = badge.Need<Label>(WindowPaths.BadgeCount);
    int shown = -1;

    public void Show(int count)
    {
        if (count == shown)
            return;
        shown = count;
        badge.SetActive(count > 0);
        text.Text = $"{count}";
    }
}
