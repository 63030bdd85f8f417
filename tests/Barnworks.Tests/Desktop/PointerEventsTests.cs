using Barnworks.Desktop;
using SDL;
using static SDL.SDL3;

namespace Barnworks.Tests;

public class PointerEventsTests
{
    [Fact]
    public void Only_a_touch_screen_s_own_fingers_are_on_the_picture()
    {
        var screen = (SDL_TouchID)1;
        Assert.True(PointerEvents.OnThePicture(screen, SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT));
        Assert.False(PointerEvents.OnThePicture(screen, SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE));
        // SDL would make a finger of a pen's touch on a device of its own, and on a screen that senses pressure, which
        // SDL takes for a pen, the screen's own finger would come too.
        Assert.False(PointerEvents.OnThePicture(SDL_PEN_TOUCHID, SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT));
    }
}
