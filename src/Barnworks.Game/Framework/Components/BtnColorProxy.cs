/*
 * SetColor stores the flag and RefreshColor paints from it, so the colours can be applied again
 * without knowing the state; nothing here stops the button's clicks.
 */
namespace Barnworks.Game;

/// <summary>Makes the button on its node look usable or locked.</summary>
public sealed class BtnColorProxy : Component
{
    public Color colorUse { get; init; }
    public Color colorUseshadow { get; init; }
    public Color colorLock { get; init; }
    public Color colorLockShadow { get; init; }
    public bool isCanClick { get; private set; }

    public void SetColor(bool canClick)
    {
        isCanClick = canClick;
        RefreshColor();
    }

    public void RefreshColor()
    {
        // A node without an Image or a Shadow just skips that colour.
        Node.Get<Image>()?.Color = isCanClick ? colorUse : colorLock;
        Node.Get<Shadow>()?.Color = isCanClick ? colorUseshadow : colorLockShadow;
    }
}
