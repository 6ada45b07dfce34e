using Pipfleet.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Pipfleet.Desktop.Rendering;

/// <summary>The pictures that renderers let the program keep: drawn on the frame their quads come, and shown until they change.</summary>
internal sealed class HeldPictures(GL gl)
{
    /// <summary>A picture not shown for so many frames is let go, so that a long flight leaves none behind.</summary>
    private const int UnseenFrames = 300;

    private readonly Dictionary<HeldPicture, Kept> kept = [];
    private readonly List<HeldPicture> unseen = [];
    private long frame;

    public bool Keeps(HeldPicture picture) => kept.TryGetValue(picture, out var known) && known.Version == picture.Version;

    /// <summary>Sends drawing to the picture's own target, cleared, at the size that its area takes at its scale.</summary>
    public RenderTarget Begin(HeldPicture picture)
    {
        if (!kept.TryGetValue(picture, out var known))
            kept[picture] = known = new Kept(new RenderTarget(gl));

        (known.Version, known.Shown) = (picture.Version, frame);
        var size = picture.Area.Size * picture.PixelsPerUnit;
        known.Target.Begin((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        return known.Target;
    }

    public uint TextureOf(HeldPicture picture)
    {
        var known = kept[picture];
        known.Shown = frame;
        return known.Target.Texture;
    }

    /// <summary>Ends a frame, letting go of what has long been out of sight.</summary>
    public void EndFrame()
    {
        frame++;

        unseen.Clear();
        foreach (var (picture, known) in kept)
        {
            if (frame - known.Shown > UnseenFrames)
                unseen.Add(picture);
        }

        foreach (var picture in unseen)
        {
            kept[picture].Target.Delete();
            kept.Remove(picture);
        }
    }

    private sealed class Kept(RenderTarget target)
    {
        public RenderTarget Target { get; } = target;

        public int Version { get; set; }

        public long Shown { get; set; }
    }
}
