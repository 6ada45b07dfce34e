namespace Pipfleet.Engine.Graphics;

/// <summary>A picture for the graphics card: a baked file, or pixels that the program fills in.</summary>
public sealed class Texture
{
    public Texture(int width, int height) => (Width, Height, Pixels) = (width, height, new byte[width * height * 4]);

    internal Texture(string file) => File = file;

    public static Texture White { get; } = MakeWhite();

    public string? File { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied RGBA, top row first; v is 0 there. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels { get; } = [];

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    private static Texture MakeWhite()
    {
        var texture = new Texture(1, 1);
        Array.Fill(texture.Pixels, byte.MaxValue);
        return texture;
    }
}
