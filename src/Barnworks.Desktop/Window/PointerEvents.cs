using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>
/// Passes the mouse, the wheel, the fingers and the Escape key on to the game. SDL plays the first finger as a mouse
/// too, and a pen as a mouse alone.
/// </summary>
public sealed unsafe class PointerEvents(GlWindow window, Input input)
{
    public void Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.ReportMove(Pixel(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReportPress(Pixel(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReportRelease(Pixel(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Report(next.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Report(next.tfinger, TouchPhase.Held);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Report(next.tfinger, TouchPhase.Ended);
                break;
            // A key held down repeats, and one press should close one window.
            case SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                input.ReportEscape();
                break;
        }
    }

    // A mouse position is in the window's own units, from the top left.
    Vector2 Pixel(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, Display.Current.Size.Y - y * density);
    }

    /// <summary>
    /// Whether the fingers of a touch device are on the picture: those on a touch screen are, and those on a touchpad
    /// are not. Nor is the finger that SDL would make of a pen, which the game hears as the mouse: beside a touch
    /// screen's own finger it would be a second, and the two a pinch.
    /// </summary>
    public static bool OnThePicture(SDL_TouchID touch, SDL_TouchDeviceType type) =>
        type == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT && touch != SDL_PEN_TOUCHID;

    void Report(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        if (OnThePicture(finger.touchID, SDL_GetTouchDeviceType(finger.touchID)))
            input.ReportTouch(
                new((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Display.Current.Size, phase)
            );
    }
}
