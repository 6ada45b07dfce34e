/*
 * Fills a DrawList from the running renderers, camera by camera and then for the overlay. For each
 * view, Gather puts the renderers that belong to it into the shared Seen list and sorts them, and
 * Draw then walks that list over a range of sorting layers. Gather must therefore run before Draw,
 * and after the view is set, since it culls against it.
 */
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

/// <summary>Turns the running renderers into a draw list. A game that nobody watches never calls it.</summary>
public static class Drawing
{
    private static readonly List<(int Layer, int Order, float Depth, long Serial, Renderer Renderer)> Seen = [];

    public static void Collect(DrawList list)
    {
        list.Clear();
        foreach (var camera in Camera.All)
        {
            (list.View, list.PixelsPerUnit) = (camera.View, camera.PixelRect.Height / (2f * camera.OrthographicSize));
            Gather(list, camera);
            // With 3 here, layers 0 to 2 go into the camera's pass and the rest into a second pass
            // without a camera. With null, the second Draw finds nothing to add.
            var ungraded = camera.UngradedFrom?.Index ?? int.MaxValue;
            Draw(list, 0, ungraded);
            if (camera == Camera.Main)
                DebugLines.Draw(list);
            list.EndPass(camera, camera.ToClip, camera.PixelRect);
            Draw(list, ungraded, int.MaxValue);
            list.EndPass(null, camera.ToClip, camera.PixelRect);
        }

        (list.View, list.PixelsPerUnit) = (new Rect(0f, 0f, Screen.Width, Screen.Height), 1f);
        Gather(list, null);
        Draw(list, 0, int.MaxValue);
        // On a screen 800 pixels wide, x runs from 0, 400 and 800 to -1, 0 and 1.
        list.EndPass(null, Matrix3x2.CreateScale(new Vector2(2f) / Screen.Size) * Matrix3x2.CreateTranslation(-1f, -1f), list.View);
    }

    private static void Gather(DrawList list, Camera? camera)
    {
        Seen.Clear();
        foreach (var renderer in Renderer.All)
        {
            var belongs = camera is null ? renderer.IsOverlay : !renderer.IsOverlay && renderer.IsSeenBy(camera);
            // Null bounds compare as null, not false, so such a renderer is kept.
            if (!belongs || renderer.Bounds?.Overlaps(list.View) == false)
                continue;

            // Heights 5 and 2 give -5 and -2, so the lower one is drawn later, in front. The
            // others come before both.
            var depth = renderer.SortsByHeight ? -renderer.Transform.Position.Y : float.MinValue;
            Seen.Add((renderer.SortingLayer.Index, renderer.SortingOrder, depth, renderer.Serial, renderer));
        }

        // Tuples compare item by item, and the unique Serial settles ties before the renderers
        // themselves would be compared.
        Seen.Sort();
    }

    private static void Draw(DrawList list, int firstLayer, int endLayer)
    {
        foreach (var (layer, _, _, _, renderer) in Seen)
        {
            if (layer < firstLayer || layer >= endLayer)
                continue;

            (list.Material, list.Masking) = (renderer.SharedMaterial, renderer.Masking);
            // A renderer that throws is logged and the rest are still drawn; the reset below runs
            // either way.
            try
            {
                renderer.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer);
            }

            (list.Material, list.Masking, list.Clip, list.Coat) = (Material.Default, Masking.None, null, null);
        }
    }
}
