/*
 * On each resize the safe area becomes anchors, given as fractions of the screen. A node without a
 * rect is destroyed on creation, and nothing is changed where the system reports no safe area.
 */
namespace Barnworks.Game;

/// <summary>Stretches a panel over the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeArea : ScreenAdapter
{
    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;
    public bool Logging { get; init; }

    public override void OnResize() => Refresh();

    public void Refresh()
    {
        if (!ReportsSafeArea || Node.Rect is not { } panel)
            return;
        var screen = Display.Current.Size;
        // With no area given, the whole screen counts as safe and the anchors run from 0 to 1.
        var safe = Display.Current.SafeArea ?? new(Vector2.Zero, screen);
        var min = new Vector2(ConformX ? safe.Min.X : 0, ConformY ? safe.Min.Y : 0);
        var max = new Vector2(ConformX ? safe.Max.X : screen.X, ConformY ? safe.Max.Y : screen.Y);
        // On a screen 1000 wide, a safe span from 50 to 950 gives anchors 0.05 and 0.95. A
        // negative edge leaves the earlier anchors in place.
        if (Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
            panel.Anchor(min / screen, max / screen, panel.Pivot);
        if (Logging)
        {
            Log.Info(
                $"New safe area applied to {Node.Name}: x={min.X}, y={min.Y}, w={max.X - min.X}, h={max.Y - min.Y}"
                    + $" on full extents w={screen.X}, h={screen.Y}"
            );
        }
    }

    protected override void OnCreate()
    {
        if (Node.Rect is not null)
            return;
        Log.Error("Cannot apply safe area - no RectTransform found on " + Node.Name);
        Node.Destroy();
    }
}
