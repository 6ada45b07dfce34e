/*
 * Holds the vertex buffer and an index buffer that turns every four vertices into two triangles.
 * The constructor leaves its vertex array and buffers bound; Send and Draw, and the screen
 * programs too, work on those bindings, so nothing else may replace them.
 */
using System.Runtime.CompilerServices;
using Pipfleet.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Pipfleet.Desktop.Rendering;

/// <summary>A frame's vertices on the graphics card.</summary>
internal sealed unsafe class QuadBuffer
{
    /// <summary>
    /// Must follow the layout of Vertex: these 16 floats start at bytes 0, 8, 16, 32 and 48.
    /// </summary>
    private static readonly int[] FloatsOfEachAttribute = [2, 2, 4, 4, 4];
    private static readonly uint[] Triangles = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    /// <summary>
    /// Counted in quads, not vertices.
    /// </summary>
    private int capacity;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var offset = 0;
        foreach (var (index, floats) in FloatsOfEachAttribute.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, floats, VertexAttribPointerType.Float, false, (uint)Unsafe.SizeOf<Vertex>(), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public void Send(ReadOnlySpan<Vertex> vertices)
    {
        // The screen shader reads no vertices, but the buffer must hold some for it to be allowed to draw.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices.IsEmpty ? new Vertex[4] : vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= capacity)
            return;

        // Room for twice the quads needed, so that growth is rare: 400 vertices are 100 quads and
        // make room for 200. The indices depend only on a quad's position, so they are resent only
        // on growth.
        capacity = vertices.Length / 2;
        var indices = new uint[capacity * Triangles.Length];
        // The second quad gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / Triangles.Length * 4) + Triangles[i % Triangles.Length];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// The last argument is an offset in bytes: quad 10 starts at index 60, which is byte 240.
    /// </summary>
    public void Draw(in Batch batch) => gl.DrawElements(
        PrimitiveType.Triangles,
        (uint)(batch.QuadCount * Triangles.Length),
        DrawElementsType.UnsignedInt,
        (void*)(batch.FirstQuad * Triangles.Length * sizeof(uint)));
}
