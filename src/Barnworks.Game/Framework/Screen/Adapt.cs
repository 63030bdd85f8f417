/*
 * Each resize picks a scale, a move and a growth for the device class. The scale is set outright,
 * while the other two are added to what the node already has.
 */
namespace Barnworks.Game;

/// <summary>Gives one element its own scale and place on wide and on tall screens.</summary>
public sealed class Adapt : ScreenAdapter
{
    /// <summary>
    /// What the last resize added, so that only the difference goes on: an offset of 10 adds 10
    /// once, then 0, and is taken back when the class changes to Phone.
    /// </summary>
    Vector3 moved;
    Vector2 grown;

    public float ipadScale { get; init; } = 0.6f;
    public float iphoneXScale { get; init; } = 0.9f;
    public float baseScale { get; init; } = 1;
    public Vector3 iphoneXOffsetPos { get; init; }
    public Vector3 ipadOffsetPos { get; init; }
    public Vector2 ipadOffsetSize { get; init; }

    public override void OnResize()
    {
        var (scale, move, grow) = GetDeviceType() switch
        {
            Device.Ipad => (ipadScale, ipadOffsetPos, ipadOffsetSize),
            Device.PhoneX => (iphoneXScale, iphoneXOffsetPos, Vector2.Zero),
            _ => (baseScale, Vector3.Zero, Vector2.Zero),
        };
        Node.SetScale(scale);
        Node.LocalPosition += move - moved;
        Node.Rect?.ExtraSize += grow - grown;
        (moved, grown) = (move, grow);
    }
}
