namespace Barnworks.Game;

/// <summary>Moves an element below the likely notch, on systems too old to report one.</summary>
public sealed class SafeAdapt : ScreenAdapter
{
    float moved;

    public float AdaptMoveY { get; init; } = -88;

    public override void OnResize()
    {
        if (ReportsSafeArea)
            return;
        if (Node.Rect is not { } rect)
        {
            Log.Error("RectTransfrom is null!");
            return;
        }
        var move = GetDeviceType() == Device.PhoneX ? AdaptMoveY : 0;
        rect.Offset += new Vector2(0, move - moved);
        moved = move;
    }
}
