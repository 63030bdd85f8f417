using Barnworks.Desktop;

namespace Barnworks.Tests;

public class ButtonCopyFilterTests
{
    const int Pointer = 2;
    const int Mouse = 6;
    const int Second = 8;
    const int Pen = 9;
    const int TouchScreen = 11;
    const int Left = 1;
    const int Barrel = 2;
    const int Right = 3;
    const int WheelUp = 4;
    const int WheelRight = 7;
    const int SideButton = 8;
    const int Attached = PointerDevices.SlavePointer;
    const int Floating = PointerDevices.FloatingSlave;

    // As X starts, and with the side buttons sent to the wheel and the wheel to them, as in "pointer = 1 2 3 8 9".
    const string AsItCame = "";
    const string SideWheel = "1 2 3 8 9 6 7 4 5";

    // Each row is one copy of a press or release: the device that sends it, the one that was used, the button, how the
    // device that was used is attached and whether it senses pressure, SDL's master pointer and the pointer's map of
    // buttons. The device that was used drives the first pointer, unless it floats.
    [Theory]
    // A mouse's own copy would be a second click under a window manager. The pointer's copy is the one that counts,
    // and the only one that SDL takes while the window is without the focus.
    [InlineData(Mouse, Mouse, Left, Attached, false, Pointer, AsItCame, false)]
    [InlineData(Pointer, Mouse, Left, Attached, false, Pointer, AsItCame, true)]
    // SDL hears a pen by its own copy, and drops the pointer's itself.
    [InlineData(Pen, Pen, Left, Attached, true, Pointer, AsItCame, true)]
    [InlineData(Pen, Pen, Barrel, Attached, true, Pointer, AsItCame, true)]
    [InlineData(Pointer, Pen, Left, Attached, true, Pointer, AsItCame, true)]
    [InlineData(Pen, Pen, Left, Floating, true, Pointer, AsItCame, true)]
    // SDL reads the wheel from the mouse's own copy, and drops the pointer's.
    [InlineData(Mouse, Mouse, WheelUp, Attached, false, Pointer, AsItCame, true)]
    [InlineData(Mouse, Mouse, WheelRight, Attached, false, Pointer, AsItCame, true)]
    [InlineData(Pointer, Mouse, WheelUp, Attached, false, Pointer, AsItCame, true)]
    // It sends the mouse's own button through the map first: the side button is the wheel then, and the wheel is not.
    [InlineData(Mouse, Mouse, SideButton, Attached, false, Pointer, SideWheel, true)]
    [InlineData(Pointer, Mouse, WheelUp, Attached, false, Pointer, SideWheel, true)]
    [InlineData(Mouse, Mouse, WheelUp, Attached, false, Pointer, SideWheel, false)]
    [InlineData(Pointer, Mouse, SideButton, Attached, false, Pointer, SideWheel, true)]
    // A device attached to no pointer has no other copy.
    [InlineData(Mouse, Mouse, Left, Floating, false, Pointer, AsItCame, true)]
    // With a second master pointer SDL goes by that one, and takes the first's copy for a device's own: it would send
    // the button through the map once more, and the wheel would turn twice. The mouse's own copy is the one it needs.
    [InlineData(Pointer, Mouse, Right, Attached, false, Second, AsItCame, false)]
    [InlineData(Mouse, Mouse, Right, Attached, false, Second, AsItCame, true)]
    [InlineData(Pointer, Mouse, WheelUp, Attached, false, Second, AsItCame, false)]
    [InlineData(Mouse, Mouse, WheelUp, Attached, false, Second, AsItCame, true)]
    [InlineData(Pen, Pen, Left, Attached, true, Second, AsItCame, true)]
    // X makes presses up from a touch. SDL drops both copies of them and reads the touch itself, so the filter may
    // treat them as a mouse's; unless the screen senses pressure: then it is a pen, and its own copy is the one that
    // SDL hears.
    [InlineData(TouchScreen, TouchScreen, Left, Attached, false, Pointer, AsItCame, false)]
    [InlineData(Pointer, TouchScreen, Left, Attached, false, Pointer, AsItCame, true)]
    [InlineData(TouchScreen, TouchScreen, Left, Attached, true, Pointer, AsItCame, true)]
    public void Sdl_is_handed_each_copy_that_it_counts_and_never_a_second(
        int device,
        int source,
        int button,
        int use,
        bool sensesPressure,
        int master,
        string map,
        bool passes
    ) =>
        Assert.Equal(
            passes,
            ButtonCopyFilter.Passes(
                new(device, source, button),
                new(PointerDevices.Kind(use, sensesPressure), use == Floating ? 0 : Pointer),
                master,
                [.. map.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(byte.Parse)]
            )
        );
}
