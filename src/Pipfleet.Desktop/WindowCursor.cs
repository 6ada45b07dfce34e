/*
 * Compares the game's wish with the window's state at each Update and calls SDL only where they
 * differ. The picture is cut out of the sprite's image file, and the cursor made from it is owned
 * here until the next change.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pipfleet.Desktop;

/// <summary>Keeps the window's cursor as the game asks for it.</summary>
internal sealed unsafe class WindowCursor
{
    private Sprite? shown;
    private SDL_Cursor* cursor;

    public void Update()
    {
        if (SDL_CursorVisible() != App.CursorVisible)
            _ = App.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (shown == SystemCursor.Picture)
            return;

        shown = SystemCursor.Picture;
        // SDL accepts null here, which is what the first change passes.
        SDL_DestroyCursor(cursor);
        cursor = shown is { Texture.File: { } page } ? Cut(shown, page) : null;
        // The default is named outright because SDL takes null as a request to redraw the current
        // cursor.
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
    }

    private static SDL_Cursor* Cut(Sprite sprite, string pageFile)
    {
        using var page = SKImage.FromEncodedData(pageFile);
        var area = SKRect.Create(
            sprite.Uv.X * page.Width, sprite.Uv.Y * page.Height, sprite.Uv.Width * page.Width, sprite.Uv.Height * page.Height);
        using var picture = new SKBitmap((int)sprite.PixelSize.X, (int)sprite.PixelSize.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        // Standardized swaps the edges of an area whose Uv has a negative width or height.
        canvas.DrawImage(page, area.Standardized, picture.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear));

        // The surface borrows the bitmap's pixels, so it must be destroyed before the bitmap is
        // disposed. On little-endian machines ABGR8888 has the same byte order as Skia's Rgba8888.
        var surface = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
        var made = SDL_CreateColorCursor(surface, 0, 0);
        SDL_DestroySurface(surface);
        return made;
    }
}
