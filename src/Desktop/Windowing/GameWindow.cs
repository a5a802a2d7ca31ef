using MusterRoad.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace MusterRoad.Desktop.Windowing;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Muster Road";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size = null, Quality? quality = null)
    {
        // The host handles SIGINT and SIGTERM itself, and the first click on an unfocused window counts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var (width, height) = size ?? FitDisplay();
        window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new WindowException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_GL_SetSwapInterval(1);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)), quality);
    }

    public Renderer Renderer { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public void Draw(World world)
    {
        var (width, height) = PixelSize;
        Renderer.Draw(world, width, height);
    }

    /// <summary>Spends time that would be idle on what the first frame would otherwise have to do.</summary>
    public void Rehearse() => Renderer.Rehearse(PixelSize.Width, PixelSize.Height);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>From now on a frame is presented at once, without waiting for the display.</summary>
    public static void IgnoreRefreshRate() => SDL_GL_SetSwapInterval(0);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static WindowSize FitDisplay()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? WindowSize.TallestIn(usable.w, usable.h)
            : new(540, 960);
    }
}
