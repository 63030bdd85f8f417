using Barnworks.Desktop;

namespace Barnworks.Tests;

public class ButtonCopyFilterTests
{
    const int Pointer = 2;
    const int Mouse = 6;
    const int Pen = 9;
    const int TouchScreen = 11;
    const int Left = 1;
    const int Barrel = 2;
    const int WheelUp = 4;
    const int WheelRight = 7;
    const int Attached = PointerDevices.SlavePointer;
    const int Floating = PointerDevices.FloatingSlave;

    // Each row is one copy of a press or release: the device that sends it, the one that was used, the button, and how
    // the device that was used is attached and whether it senses pressure.
    [Theory]
    // A mouse's own copy would be a second click under a window manager. The pointer's copy is the one that counts,
    // and the only one that SDL takes while the window is without the focus.
    [InlineData(Mouse, Mouse, Left, Attached, false, false)]
    [InlineData(Pointer, Mouse, Left, Attached, false, true)]
    // SDL hears a pen by its own copy, and drops the pointer's itself.
    [InlineData(Pen, Pen, Left, Attached, true, true)]
    [InlineData(Pen, Pen, Barrel, Attached, true, true)]
    [InlineData(Pointer, Pen, Left, Attached, true, true)]
    [InlineData(Pen, Pen, Left, Floating, true, true)]
    // SDL reads the wheel from the mouse's own copy, and drops the pointer's.
    [InlineData(Mouse, Mouse, WheelUp, Attached, false, true)]
    [InlineData(Mouse, Mouse, WheelRight, Attached, false, true)]
    [InlineData(Pointer, Mouse, WheelUp, Attached, false, true)]
    // A device attached to no pointer has no other copy.
    [InlineData(Mouse, Mouse, Left, Floating, false, true)]
    // X makes presses up from a touch. SDL drops both copies of them and reads the touch itself, so the filter may
    // treat them as a mouse's; unless the screen senses pressure: then it is a pen, and its own copy is the one that
    // SDL hears.
    [InlineData(TouchScreen, TouchScreen, Left, Attached, false, false)]
    [InlineData(Pointer, TouchScreen, Left, Attached, false, true)]
    [InlineData(TouchScreen, TouchScreen, Left, Attached, true, true)]
    public void Sdl_is_handed_each_copy_that_it_counts_and_never_a_mouse_s_second(
        int device,
        int source,
        int button,
        int use,
        bool sensesPressure,
        bool passes
    ) =>
        Assert.Equal(
            passes,
            ButtonCopyFilter.Passes(new(device, source, button), PointerDevices.Kind(use, sensesPressure))
        );
}
