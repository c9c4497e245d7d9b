using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quor.Desktop;

/// <summary>The resizable window and its OpenGL context. Headless, it is a context with no display behind it.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    private const int SmallestWidth = 800;
    private const int SmallestHeight = 500;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopWindow(string title, int width, int height, bool headless)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo(headless);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        window = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw new DesktopException(
                $"OpenGL 3.3 is not available ({SDL_GetError()}). Install your graphics driver, or Mesa with EGL, and try again.");
        }

        if (!headless)
        {
            SDL_SetWindowMinimumSize(window, Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
            SDL_GL_SetSwapInterval(1);
            VerticalSyncCount = 1;
            SDL_StartTextInput(window);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        MeasureScreen();
    }

    public static int SystemMemoryMegabytes => SDL_GetSystemRAM();

    public Screen Screen { get; } = new();

    /// <summary>Refreshes of the display that each presented frame waits for; 0 headless.</summary>
    public int VerticalSyncCount { get; }

    /// <summary>The maker's name for the machine, where the system tells it.</summary>
    public static string DeviceModel
    {
        get
        {
            try
            {
                return File.ReadAllText("/sys/class/dmi/id/product_name").Trim() is { Length: > 0 } name ? name : Fallback();
            }
            catch (IOException)
            {
                return Fallback();
            }
            catch (UnauthorizedAccessException)
            {
                return Fallback();
            }

            static string Fallback() => $"{Environment.OSVersion.Platform} desktop";
        }
    }

    public IClipboard Clipboard { get; } = new SystemClipboard();

    /// <summary>False once the user has closed the window, or the process was asked to end.</summary>
    public bool IsOpen { get; private set; } = true;

    public bool IsMinimized { get; private set; }

    internal GL Gl { get; }

    /// <summary>Makes this window's context the calling thread's.</summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Passes all that the system has reported on to the engine.</summary>
    public void PumpEvents(Engine engine)
    {
        SDL_Event reported;
        while (SDL_PollEvent(&reported))
        {
            switch (reported.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    IsOpen = false;
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    engine.NotifyLowMemory();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    MeasureScreen();
                    engine.Rendering.Targets.Trim();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    engine.NotifyFocus(reported.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimized:
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimized:
                    IsMinimized = !IsMinimized;
                    engine.NotifyPause(IsMinimized);
                    break;
                default:
                    if (SdlInput.Translate(reported, Screen, SDL_GetWindowPixelDensity(window)) is { } input)
                    {
                        engine.Input.Post(input);
                    }

                    break;
            }
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The GL libraries stay loaded for the life of the process. Closing the video system unloads them, but a thread that
    /// has made a GL call runs their clean-up code when it ends, and that code would be gone by then.
    /// </summary>
    private static readonly nint[] KeptGlLibraries = OperatingSystem.IsLinux()
        ? [.. new[] { "libGLdispatch.so.0", "libEGL.so.1", "libGLX.so.0", "libGL.so.1" }
            .Select(name => System.Runtime.InteropServices.NativeLibrary.TryLoad(name, out var handle) ? handle : 0)]
        : [];

    private static void StartVideo(bool headless)
    {
        GC.KeepAlive(KeptGlLibraries);
        if (headless)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
        {
            // Trying Wayland where there is none makes its library complain on stderr.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Touches and the mouse are told apart here; neither should be echoed as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display the library falls back to a driver that shows nothing, which would look like a hang.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!headless && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new DesktopException("There is no display to open a window on. Start the app from a desktop, or pass --headless.");
        }
    }

    private void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (Screen.Width, Screen.Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Screen.Scale = MathF.Max(SDL_GetWindowDisplayScale(window), 1);
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
