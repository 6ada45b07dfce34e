using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

/// <summary>Coloured triangles in the object's own space.</summary>
public sealed class MeshRenderer : Renderer
{
    public List<Vector2> Vertices = [];

    /// <summary>One for each vertex; vertices without one are white.</summary>
    public List<Color> Colors = [];

    /// <summary>Three vertex numbers to a triangle.</summary>
    public List<int> Triangles = [];

    public void Clear()
    {
        Vertices.Clear();
        Colors.Clear();
        Triangles.Clear();
    }

    protected internal override void Draw(DrawList list)
    {
        for (var i = 0; i + 2 < Triangles.Count; i += 3)
        {
            var last = CornerAt(Triangles[i + 2]);
            list.Add(Texture.White, CornerAt(Triangles[i]), CornerAt(Triangles[i + 1]), last, last);
        }
    }

    private Corner CornerAt(int index) =>
        new(Transform.ToWorld(Vertices[index]), Vector2.Zero, index < Colors.Count ? Colors[index] : Color.White);
}
