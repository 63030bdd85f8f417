namespace Barnworks.Game;

/// <summary>A canvas keeps its width on a narrow screen and its height on a wide one.</summary>
public sealed class CanvasAdapt : ScreenAdapter
{
    public float ipadMatch { get; init; } = 1;

    public override void OnResize() => Node.Need<CanvasScaler>().Match = GetDeviceType() == Device.Ipad ? ipadMatch : 0;
}
