using SDL;
using SkiaSharp;
using Vividezi.Engine.Drawing.Painting;
using static SDL.SDL3;

namespace Vividezi.Desktop;

/// <summary>The native window and its OpenGL surface.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vividezi";

    const int IconSide = 128;
    const float ShareOfDesktop = 0.8f;
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>Skia keeps the textures that it uploaded sprites through, by default up to 256 MB of them.</summary>
    const long ScratchTextureBytes = 16 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    readonly WindowEvents events;
    SKSurface? surface;
    (int, int) surfaceSize;

    public GameWindow((int Width, int Height)? size)
    {
        LinuxLibraries.Prepare();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Vividezi needs a desktop to open its window on, and found no display.");

        var (width, height) = size ?? SizeForDesktop();

        // Nothing is stencilled, but without this buffer Mesa's software driver takes a short cut that garbles plain colours.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        gpu = (context is null ? null : GRContext.CreateGl(GRGlInterface.CreateOpenGl(FindFunction)))
            ?? throw new LaunchException($"Vividezi needs OpenGL and could not start it ({SDL_GetError()}).");

        if (SDL_GetCurrentVideoDriver() == "x11")
            X11Faults.Watch((ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));

        gpu.SetResourceCacheLimit(ScratchTextureBytes);
        SDL_SetWindowMinimumSize(window, 480, 270);
        SDL_GL_SetSwapInterval(1);
        SetIcon(Art.Get("ui/app-icon/icon"));
        Painter = new Painter(gpu);
        events = new WindowEvents(this);
    }

    public Painter Painter { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one of the points that the mouse is measured in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Hands the game what happened at the window, and the desktop what the game wants of it.</summary>
    public void ExchangeEvents()
    {
        events.Pump();

        if (Keyboard.WantsText != SDL_TextInputActive(window))
            _ = Keyboard.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (App.KeepsScreenAwake == SDL_ScreenSaverEnabled())
            _ = App.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Show(DrawList frame) => Show(canvas => Painter.Paint(frame, canvas));

    /// <summary>Paints a frame straight on the window's canvas.</summary>
    public void Show(Action<SKCanvas> paint)
    {
        if (surface is null || surfaceSize != PixelSize)
            RemakeSurface();

        paint(surface!.Canvas);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Hands back the memory of the scene that has ended, while a moment's pause goes unnoticed.</summary>
    public void ReleaseOldScene()
    {
        Painter.ForgetSprites();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LinuxLibraries.ReturnFreeMemory();
    }

    public void Dispose()
    {
        Painter.Dispose();
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    // GLX answers to any name at all, so Skia would call EGL functions that do not exist.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static (int, int) SizeForDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (1280, 720);

        var unit = (int)(ShareOfDesktop * Math.Min(desktop.w / 16, desktop.h / 9));
        return (16 * unit, 9 * unit);
    }

    void RemakeSurface()
    {
        surface?.Dispose();
        var (width, height) = surfaceSize = PixelSize;
        using var target =
            new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / icon.Box.Width);
        canvas.DrawPicture(icon.Picture, -icon.Box.Left, icon.Box.Top);

        var image = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(),
            bitmap.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }
}
