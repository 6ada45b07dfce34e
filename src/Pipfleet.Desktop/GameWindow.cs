/*
 * Opens the window and its OpenGL 3.3 core context, then builds the renderer and the glyph source
 * on them. ShowFrame draws one frame and swaps it in, after bringing the swap interval and the
 * cursor up to date. MeasureScreen tells the engine the size in pixels, once at the start and
 * again when the loop hears that it has changed. Dispose destroys the window and then closes the
 * video subsystem.
 */
using Pipfleet.Desktop.Rendering;
using Pipfleet.Desktop.Text;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pipfleet.Desktop;

/// <summary>The window with its OpenGL context. An offscreen one needs no display, and draws the same pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly WindowCursor cursor = new();
    /// <summary>
    /// The interval last given to SDL, so that ShowFrame sets it only when App.VSyncCount changes.
    /// </summary>
    private int swapInterval = -1;

    /// <exception cref="NotSupportedException">With one sentence for the player.</exception>
    public GameWindow(int width, int height, bool offscreen = false)
    {
        // SDL chooses its video driver as the subsystem starts, so the hint has to come before
        // that.
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // With no display SDL would quietly fall back on a window that nobody can see.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || !offscreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NotSupportedException("Pipfleet needs a display, and there is none.");

        // SDL reads these attributes when it creates the window and the context, so they must be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Pipfleet", width, height, flags);
        if (Handle is null || SDL_GL_CreateContext(Handle) is null)
        {
            Log.Error($"No window with OpenGL 3.3: {SDL_GetError()}");
            throw new NotSupportedException("Pipfleet needs OpenGL 3.3, which this computer does not offer.");
        }

        // The functions are looked up through the current context, which SDL_GL_CreateContext has
        // just set; before that this would fail.
        Renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Glyphs.Source = new FontGlyphs();
        MeasureScreen();
    }

    public SDL_Window* Handle { get; }

    public FrameRenderer Renderer { get; }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void MeasureScreen()
    {
        int width, height;
        // Pixels and not points: on a high-density display the two differ, and the picture has to
        // fill the pixels.
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(width, height);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void ShowFrame()
    {
        if (swapInterval != App.VSyncCount)
            SDL_GL_SetSwapInterval(swapInterval = App.VSyncCount);
        cursor.Update();

        Renderer.Render();
        Renderer.CopyToWindow();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
