/*
 * Turns SDL events into calls on the world's pointer and keyboard. Pump empties the event queue
 * through Handle, then switches SDL's text input on or off to match the keyboard's focus. Pointer
 * positions pass through ToScreen first, which needs the window's current size and density.
 */
using MusterRoad.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace MusterRoad.Desktop.Windowing;

// The window's events. A touch arrives as the mouse, and only the first finger does.
public sealed unsafe partial class GameWindow
{
    private bool takesText;

    /// <summary>Hands everything that has happened to the world.</summary>
    public void Pump(World world)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened, world);
        // This reads as takesText != (Focus is not null). Comparing after the queue is empty means
        // SDL is called only when the final state differs from the last one set.
        if (takesText != world.Keyboard.Focus is not null)
        {
            takesText = !takesText;
            _ = takesText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>Sleeps until there is an event or the time is up.</summary>
    public static void AwaitEvent(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    private void Handle(in SDL_Event happened, World world)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.WantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Press(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
            // Losing focus also ends a press, since the button may come up where this window does
            // not hear of it.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Pointer.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Keyboard.Type(happened.text.GetText() ?? "");
                break;
            // SDL reports Backspace and Enter as keys rather than as text, so they are typed here
            // as characters.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                world.Keyboard.Type($"{Keyboard.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                world.Keyboard.Type($"{Keyboard.Enter}");
                break;
        }
    }

    private Vector2 ToScreen(float x, float y)
    {
        // SDL measures from the top left in window units, while the letterbox takes pixels from
        // the bottom. At density 2 and a height of 1920 pixels, y = 100 becomes 1920 - 200 = 1720.
        var (width, height) = PixelSize;
        var density = SDL_GetWindowPixelDensity(window);
        return PixelRect.Letterbox(width, height).ToScreen(new(x * density, height - y * density));
    }
}
