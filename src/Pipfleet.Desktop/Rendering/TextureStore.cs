using System.Numerics;
using Pipfleet.Engine.Maths;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pipfleet.Engine.Graphics.Texture;

namespace Pipfleet.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's textures, sent when first drawn and again when they change.</summary>
internal sealed class TextureStore(GL gl)
{
    /// <summary>Sampling binds units below this one; sending uses it, and so disturbs none of them.</summary>
    private const TextureUnit SpareUnit = TextureUnit.Texture7;

    private readonly Dictionary<Texture, (uint Handle, int Version)> sent = [];

    /// <summary>
    /// Pages are decoded here, one after another. Memory of their size, allocated and freed natively for each, would stay
    /// behind as holes between the textures: the process would keep tens of megabytes that it no longer uses. It grows
    /// by powers of two, so that it is seldom left behind either.
    /// </summary>
    private byte[] decoded = [];

    /// <summary>Smooth, repeating noise: fine in red, coarse in green.</summary>
    public uint NoiseMap => field != 0 ? field : field = MakeNoise();

    public static uint Create(GL gl, TextureWrapMode wrap = TextureWrapMode.ClampToEdge)
    {
        var handle = gl.GenTexture();
        gl.ActiveTexture(SpareUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return handle;
    }

    /// <summary>With no pixels, the texture only takes the size.</summary>
    public static void Send(GL gl, uint handle, int width, int height, ReadOnlySpan<byte> pixels)
    {
        gl.ActiveTexture(SpareUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public uint HandleOf(Texture texture)
    {
        if (sent.TryGetValue(texture, out var known) && known.Version == texture.Version)
            return known.Handle;

        var handle = known.Handle != 0 ? known.Handle : Create(gl);
        if (texture.File is { } file)
            SendPage(handle, file);
        else
            Send(gl, handle, texture.Width, texture.Height, texture.Pixels);
        sent[texture] = (handle, texture.Version);
        return handle;
    }

    private unsafe void SendPage(uint handle, string file)
    {
        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException($"The picture {file} cannot be read.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (decoded.Length < info.BytesSize)
            decoded = GC.AllocateUninitializedArray<byte>((int)BitOperations.RoundUpToPowerOf2((uint)info.BytesSize));

        var pixels = decoded.AsSpan(0, info.BytesSize);
        fixed (byte* start = pixels)
        {
            if (codec.GetPixels(info, (nint)start) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput) and var failure)
                throw new InvalidDataException($"The picture {file} cannot be read: {failure}.");
        }

        // Told of the mipmaps first, the driver makes room for them at once, rather than moving the picture to a larger place.
        gl.ActiveTexture(SpareUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 3);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        Send(gl, handle, info.Width, info.Height, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private uint MakeNoise()
    {
        const int side = 512;
        var pixels = new byte[side * side * 4];
        for (var i = 0; i < side * side; i++)
        {
            var place = new Vector2(i % side, i / side) / side;
            (pixels[i * 4], pixels[i * 4 + 1]) = (Repeating(place, 40), Repeating(place, 11));
        }

        var handle = Create(gl, TextureWrapMode.Repeat);
        Send(gl, handle, side, side, pixels);
        return handle;

        static byte Repeating(Vector2 place, int period)
        {
            var (x, y) = ((int)(place.X * period), (int)(place.Y * period));
            var blend = place * period - new Vector2(x, y);
            blend = blend * blend * (new Vector2(3f) - 2f * blend);
            return (byte)Scalar.Lerp(Scalar.Lerp(At(0, 0), At(1, 0), blend.X), Scalar.Lerp(At(0, 1), At(1, 1), blend.X), blend.Y);

            float At(int dx, int dy) => Noise.Hash((x + dx) % period, (y + dy) % period, period) & 0xFF;
        }
    }
}
