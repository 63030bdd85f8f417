/*
 * Builds the lucky wheel's popup. The prize slots are children of the wheel and turn with it,
 * while the lamps sit on a separate rim that stays still. WheelWorks goes on the rim because it
 * switches that node's children as lamps.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static class SpinTemplate
{
    /// <summary>As many as "wheel_face" is painted with.</summary>
    public const int Segments = 8;

    /// <summary>
    /// Keep this even: WheelWorks lights every other lamp, and an odd count would put two alike
    /// side by side.
    /// </summary>
    const int Lamps = 16;
    const float LampRadius = 284;
    const float HubY = 62;

    public static Node Build()
    {
        var wheel = Icon(Leaf(SpinWindow.Paths.SpinBg), "wheel_face", 540)
            .At(0, HubY)
            .With(Enumerable.Range(0, Segments).Select(Slot));
        var rim = Icon("rim", "wheel_rim", 620).At(0, HubY).With(Enumerable.Range(0, Lamps).Select(Lamp));
        var pointer = Icon("pointer", "wheel_pointer", 104)
            .Anchored(Edge.Middle, Edge.Middle, new(0.5f, 0.68f), new(0, HubY + 306));
        return Popup<SpinWindow>(
                "Lucky Wheel",
                Theme.Red,
                960,
                Icon("stand", "wheel_stand", 0).Sized(400, 140).At(0, HubY - 290),
                wheel,
                rim.With(new WheelWorks(wheel, pointer)),
                Icon("hub", "wheel_hub", 120).At(0, HubY),
                pointer,
                AdvertButton(Leaf(SpinWindow.Paths.BtnSpin), AdType.Spin, "Spin", 360, 100).Pin(Edge.Bottom, 0, 112),
                CornerClose()
            )
            .ClosesOnOutsideTap();
    }

    /// <summary>
    /// Every slot is built upright about the hub; the index goes into the name alone.
    /// </summary>
    static Node Slot(int i) =>
        Box(
            $"slot{i}",
            0,
            0,
            Icon(SpinView.Paths.ImgIcon, "chest_16", 80).At(0, 146),
            Value(SpinView.Paths.TxtCount, 136, 48, 34).Outlined().At(0, 212)
        );

    /// <summary>
    /// Clockwise from the top: lamp 4 of 16 gives sine 1 and cosine 0, so (284, 0).
    /// </summary>
    static Node Lamp(int i)
    {
        var (sin, cos) = float.SinCosPi(2f * i / Lamps);
        return Icon("lamp", "wheel_lamp", 50).At(LampRadius * sin, LampRadius * cos);
    }
}
