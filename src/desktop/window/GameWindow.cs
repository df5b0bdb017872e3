using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ravelline.Desktop;

/// <summary>The native window, with its OpenGL context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the desktop's height that the window takes when it opens.</summary>
    private const float OpeningHeight = 0.88f;

    private readonly SDL_GLContextState* context;

    /// <param name="size">By default, a size that suits the screen.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size? size = null)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Ravelline");

        // With no display SDL falls back on drivers that draw to nowhere.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("Ravelline needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size is { } given ? (given.Width, given.Height) : FittingSize();
        Handle = SDL_CreateWindow("Ravelline", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new CannotStartException($"Ravelline needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, (int)Screen.Width / 2, (int)Screen.Height / 2);
        WindowIcon.PutOn(Handle);
        WaitForMonitor(false);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    private Size Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Size(width, height);
        }
    }

    /// <summary>Draws the current engine's scene, out of sight until <see cref="Present"/>.</summary>
    public void Draw() => Renderer.Draw(Pixels);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// Whether presenting waits for the monitor, so that the picture does not tear. A late frame is shown at once if it can be.
    /// </summary>
    public void WaitForMonitor(bool wait)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        var interval = wait && FramePacer.CanWaitFor(mode is null ? 0 : mode->refresh_rate) ? 1 : 0;
        _ = SDL_GL_SetSwapInterval(-interval) || SDL_GL_SetSwapInterval(interval);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>A point of the window, as the mouse reports it, in units of the <see cref="Screen"/>.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var pixels = Pixels;
        var picture = Letterbox.Within(pixels);
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density - picture.X, pixels.Height - y * density - picture.Y) * Screen.Height / picture.Height;
    }

    private static (int Width, int Height) FittingSize()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * OpeningHeight : Screen.Height;
        var fifth = (int)room / 5;
        return (3 * fifth, 5 * fifth);
    }
}
