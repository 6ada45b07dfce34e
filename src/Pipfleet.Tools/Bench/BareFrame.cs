/*
 * Measures a plain OpenGL redraw of a captured game frame, as a floor to compare the game's own
 * drawing with. Take copies the current draw list into arrays that are reused; Measure then builds
 * the program, textures and buffers, and times repeated draws of that copy. Take must come first,
 * and Measure needs the window's OpenGL context current on the calling thread. Quads and Batches
 * say how much of the arrays belongs to the frame.
 */
using System.Runtime.CompilerServices;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pipfleet.Engine.Graphics.Texture;

namespace Pipfleet.Tools.Bench;

/// <summary>
/// One frame of the game drawn as plainly as OpenGL allows, in the window's own context: the same quads in the same batches
/// from the same pictures, through one program that only samples and tints, with no light, shading, grading or blur. What the
/// game's drawing of that frame costs beyond it is the game's own.
/// </summary>
internal sealed unsafe class BareFrame
{
    /// <summary>
    /// axes holds the two rows of a 2D transform and origin its translation, so a vertex at (0, 0)
    /// lands exactly on origin in clip space.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        uniform vec4 axes;
        uniform vec2 origin;
        out vec2 uv;
        out vec4 color;
        void main() {
          uv = inUv;
          color = inColor;
          gl_Position = vec4(axes.xy * position.x + axes.zw * position.y + origin, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 color;
        out vec4 result;
        void main() { result = texture(picture, uv) * color; }
        """;

    /// <summary>
    /// Corners of one quad as two triangles that share the edge from 0 to 2.
    /// </summary>
    private static readonly uint[] Triangles = [0, 1, 2, 0, 2, 3];

    private readonly DrawList list = new();
    private readonly List<Pass> passes = [];
    /// <summary>
    /// Both arrays may be longer than the frame and hold old entries past its end, so read them
    /// only up to Quads * 4 and Batches.
    /// </summary>
    private Vertex[] vertices = [];
    private Batch[] batches = [];

    public int Quads { get; private set; }

    public int Batches { get; private set; }

    /// <summary>Keeps what the game would draw now. Once its room has grown to the frame, it allocates nothing.</summary>
    public void Take()
    {
        Drawing.Collect(list);
        // Doubling leaves spare room: 4000 vertices make an array of 8000, and later frames up to
        // that size reuse it.
        if (vertices.Length < list.Vertices.Length)
            vertices = new Vertex[list.Vertices.Length * 2];
        if (batches.Length < list.Batches.Length)
            batches = new Batch[list.Batches.Length * 2];
        list.Vertices.CopyTo(vertices);
        list.Batches.CopyTo(batches);
        passes.Clear();
        passes.AddRange(list.Passes);
        (Quads, Batches) = (list.Vertices.Length / 4, list.Batches.Length);
    }

    /// <summary>The median time, in milliseconds, of drawing the frame kept and waiting for it, over so many frames.</summary>
    public double Measure(int frames)
    {
        // The OpenGL functions are looked up through SDL.
        var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        var program = Link(gl);
        var (axes, origin) = (gl.GetUniformLocation(program, "axes"), gl.GetUniformLocation(program, "origin"));
        var textures = new Dictionary<Texture, uint>();
        // Gathers each texture once, however many batches use it, so that it is uploaded once.
        for (var i = 0; i < Batches; i++)
            textures.TryAdd(batches[i].Setup.Texture, 0u);
        // The keys are all present by now and only their values change. Adding a key here would
        // break the enumeration.
        foreach (var texture in textures.Keys)
            textures[texture] = Upload(gl, texture);

        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        // Position at byte 0, uv at 8 and colour at 16: two, two and four floats. This must match
        // the layout of Vertex. The pointers refer to the array buffer bound at this moment, so it
        // is bound first.
        foreach (var (index, offset) in ((uint, int)[])[(0u, 0), (1u, 8), (2u, 16)])
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, index == 2u ? 4 : 2, VertexAttribPointerType.Float, false, (uint)Unsafe.SizeOf<Vertex>(), (void*)offset);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var indices = new uint[Quads * 6];
        // Each quad has 4 vertices and 6 indices. For i = 7, 7 / 6 * 4 is 4 and Triangles[1] is 1,
        // giving vertex 5, the second corner of the second quad.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4) + Triangles[i % 6];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.UseProgram(program);
        gl.Enable(EnableCap.Blend);
        // Suits colours already multiplied by their alpha, which is how Upload decodes picture
        // files.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var times = new Samples(frames);
        // With 100 frames this loops 125 times, and the first 25 are left out of the times.
        for (var frame = 0; frame < frames + frames / 4; frame++)
        {
            var start = BenchClock.Now;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
            gl.ClearColor(0f, 0f, 0f, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            // The vertices are sent anew each frame, inside the timed span, so their upload counts
            // in the figure.
            gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<Vertex>)vertices.AsSpan(0, Quads * 4), BufferUsageARB.StreamDraw);
            foreach (var pass in passes)
            {
                gl.Viewport((int)pass.Viewport.X, (int)pass.Viewport.Y, (uint)pass.Viewport.Width, (uint)pass.Viewport.Height);
                // The first two rows of the matrix go to axes and the third, its translation, to
                // origin.
                gl.Uniform4(axes, pass.ToClip.M11, pass.ToClip.M12, pass.ToClip.M21, pass.ToClip.M22);
                gl.Uniform2(origin, pass.ToClip.M31, pass.ToClip.M32);
                // A range may count from the end, so it is resolved against Batches and not the
                // array's length: with 10 batches in an array of 20, ^0 must give 10.
                var (first, end) = (pass.Batches.Start.GetOffset(Batches), pass.Batches.End.GetOffset(Batches));
                for (var i = first; i < end; i++)
                {
                    gl.BindTexture(TextureTarget.Texture2D, textures[batches[i].Setup.Texture]);
                    // The last argument is an offset in bytes into the index buffer: a batch
                    // starting at quad 3 begins at 3 * 6 * 4 = 72.
                    gl.DrawElements(PrimitiveType.Triangles, (uint)(batches[i].QuadCount * 6), DrawElementsType.UnsignedInt, (void*)(batches[i].FirstQuad * 6 * sizeof(uint)));
                }
            }

            // Waits until the drawing is done. Without it the clock would stop once the commands
            // were queued.
            gl.Finish();
            // The first quarter warms the driver's caches and is not counted.
            if (frame >= frames / 4)
                times.Add(BenchClock.Milliseconds(start, BenchClock.Now));
        }

        return times.Median;
    }

    private static uint Link(GL gl)
    {
        var program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, FragmentSource) })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        // A shader that failed to compile also makes the link fail, so this one test catches both.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(program));
        return program;
    }

    /// <summary>A page as the game sends it, with its mipmaps; a picture made by the program as it is.</summary>
    private static uint Upload(GL gl, Texture texture)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        // No mipmaps are made for a picture without a file, so its filter must not ask for them:
        // the default one does, and the texture would be incomplete.
        if (texture.File is not { } file)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
            return handle;
        }

        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException($"The picture {file} cannot be read.");
        // Asks the decoder for premultiplied RGBA whatever the file holds, to match the blending
        // in Measure.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        // Pinned so that the array cannot move while native code writes to it.
        fixed (byte* start = pixels)
            codec.GetPixels(info, (nint)start);
        // Stops the chain at level 3: a page 1024 wide gets 512, 256 and 128 below it.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 3);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)info.Width, (uint)info.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Builds the smaller levels from level 0, so it must follow the upload.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return handle;
    }
}
