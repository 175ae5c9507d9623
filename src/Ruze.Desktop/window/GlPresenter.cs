using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>Draws with OpenGL, in step with the display.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    /// <summary>
    /// Left alone, Skia keeps 256 MB of textures that are no longer in use. With much less than this it drops its own
    /// buffers after each frame, and making them anew costs more than the drawing. The pictures that the renderer drops
    /// go back to the driver at once and take no room here.
    /// </summary>
    private const int ScreensOfSpareTextures = 3;
    private const long FewestSpareBytes = 11L << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI surfaceSize;
    private bool unpaced;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        Name = $"OpenGL ({Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(GlRenderer))})";
        SDL_GL_SetSwapInterval(1);
    }

    public string Name { get; }

    /// <summary>Asks for the buffers that Skia needs, and gives the flag with which to create the window.</summary>
    public static SDL_WindowFlags Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        return SDL_WindowFlags.SDL_WINDOW_OPENGL;
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        using var functions = GRGlInterface.Create(Find);
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
            return new GlPresenter(window, context, skia);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (canvas != null && size == surfaceSize)
            return canvas;

        surface?.Dispose();
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surfaceSize = size;
        skia.SetResourceCacheLimit(Math.Max(4L * size.Width * size.Height * ScreensOfSpareTextures, FewestSpareBytes));
        return canvas = surface?.Canvas;
    }

    public void EndFrame()
    {
        skia.Flush(submit: true, synchronous: unpaced);
        SDL_GL_SwapWindow(window);
    }

    public void RunUnpaced()
    {
        unpaced = true;
        SDL_GL_SetSwapInterval(0);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>GLX answers any name with some address, and Skia would call the EGL functions that it seems to have.</summary>
    private static nint Find(string function) => function.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(function);
}
