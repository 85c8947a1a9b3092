using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirpel.Desktop;

/// <summary>Hands the window's events to a run, all of them and in order. SDL reports a finger as the mouse.</summary>
sealed unsafe class EventPump(Window window, Run run)
{
    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Makes a signal a normal quit, so that logging out or Ctrl+C closes the window, where <paramref name="quit"/> says that
    /// the game took it. Otherwise the signal ends the process at once, as it ends any other.
    /// </summary>
    public static IDisposable CloseOn(PosixSignal signal, Func<bool> quit) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = quit());

    /// <summary>Queues what the close button sends. Safe on any thread.</summary>
    public static bool PushQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        return SDL_PushEvent(&quit);
    }

    public void HandleAll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>Sleeps until something happens, or for at most so long.</summary>
    public void AwaitAndHandle(TimeSpan longest)
    {
        SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds));
        HandleAll();
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            default:
                if (ToInput(happening) is { } input) run.Send(input);
                break;
        }
    }

    InputEvent? ToInput(in SDL_Event happening) => happening.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new(InputKind.Move, ToView(happening.motion.x, happening.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => FromButton(happening.button),
        SDL_EVENT_MOUSE_WHEEL => FromWheel(happening.wheel),
        SDL_EVENT_KEY_DOWN => FromKey(happening.key),
        SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: happening.text.GetText() ?? ""),
        _ => null,
    };

    InputEvent? FromButton(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT) return null;

        // A drag may leave the view, but a press on the surround must not reach what is parked outside it.
        var point = ToView(button.x, button.y);
        if (!button.down) return new(InputKind.Release, point);
        return new Rect(Vector2.Zero, App.ViewSize).Contains(point) ? new(InputKind.Press, point) : null;
    }

    InputEvent FromWheel(SDL_MouseWheelEvent wheel) => new(InputKind.Wheel, ToView(wheel.mouse_x, wheel.mouse_y), wheel.y);

    static InputEvent? FromKey(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat => new(InputKind.Back),
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat => new(InputKind.Enter),
        SDL_Keycode.SDLK_BACKSPACE => new(InputKind.Backspace),
        _ => null,
    };

    Vector2 ToView(float x, float y)
    {
        var (width, height) = window.Pixels;
        var pixel = new Vector2(x, y) * window.PixelDensity;
        return Viewport.Fit(width, height).ToView(pixel with { Y = height - pixel.Y });
    }

    void SetMinimised(bool minimised)
    {
        if (IsMinimised == minimised) return;

        IsMinimised = minimised;
        run.SetPaused(minimised);
    }
}
