namespace Barnworks.Game;

/// <summary>
/// A canvas keeps its width on a narrow screen and its height on a wide one. That height is the one the widest phone
/// leaves it, so that a canvas grows no smaller on the screen when it turns wide, and a short window's texts stay as
/// large as a phone's.
/// </summary>
public sealed class CanvasAdapt : ScreenAdapter
{
    public float ipadMatch { get; init; } = 1;

    public override void OnResize()
    {
        var scaler = Node.Need<CanvasScaler>();
        var wide = GetDeviceType() == Device.Ipad;
        scaler.Height = wide ? CanvasScaler.Reference.X / WidestPhone : CanvasScaler.Reference.Y;
        scaler.Match = wide ? ipadMatch : 0;
    }
}
