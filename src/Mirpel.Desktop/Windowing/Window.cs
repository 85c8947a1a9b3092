using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Mirpel.Desktop;

/// <summary>The native window and its OpenGL 3.3 context. Use it from the thread that made it.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Mirpel";
    const float ShareOfDisplay = 0.9f;
    const int MinimumWidth = 120;
    const int MinimumHeight = 200;

    static readonly float Aspect = App.ViewSize.X / App.ViewSize.Y;

    readonly SDL_GLContextState* context;

    /// <summary>Makes the window, still hidden. Without a size it is as large as suits the display.</summary>
    /// <exception cref="StartUpException">There is no display, or no OpenGL 3.3.</exception>
    public Window((int Width, int Height)? size = null)
    {
        StartVideo();
        AskForOpenGl();
        var (width, height) = size ?? LargestFit();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, width, height, Flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartUpException($"Mirpel needs OpenGL 3.3, which this system does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the drawing surface. On a high-density display it is more than the size in points.</summary>
    public (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one of the points in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <summary>Shows a message in a box of the system's own, which needs no window.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Makes <see cref="Present"/> wait for the display, where the driver can.</summary>
    public void SyncToDisplay(bool sync) => SDL_GL_SetSwapInterval(sync ? 1 : 0);

    /// <summary>Asks for typed text, which on a tablet brings up the keyboard.</summary>
    public void TakeText(bool take)
    {
        if (take == SDL_TextInputActive(Handle)) return;

        if (take) SDL_StartTextInput(Handle);
        else SDL_StopTextInput(Handle);
    }

    public static void KeepScreenAwake(bool awake)
    {
        if (awake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The click that brings the window to the front counts as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL falls back on drivers that show nothing, and trying Wayland in vain prints errors.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_Quit();
            throw new StartUpException("Mirpel cannot open its window: there is no display.");
        }
    }

    static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    static (int Width, int Height) LargestFit()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)) return ((int)App.ViewSize.X, (int)App.ViewSize.Y);

        var height = MathF.Min(display.h * ShareOfDisplay, display.w / Aspect);
        return ((int)MathF.Round(height * Aspect), (int)MathF.Round(height));
    }
}
