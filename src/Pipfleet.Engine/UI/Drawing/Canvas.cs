/*
 * Fits screen canvases to the main camera, draws their graphics and finds the one under the
 * pointer. Drawing and Raycast share Walk, which visits a parent before its children and passes
 * down the opacity, blocking and clip in Inherited; a later visit therefore lies further in front.
 * Live holds the enabled canvases, for FitAll and Raycast. Fit must run before positions are
 * relied on, since it moves and scales the canvas itself.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>
/// Draws the graphics below it in hierarchy order. A screen canvas rides in front of the main camera, so sprites and
/// particles can live inside it; with no camera, its world is the screen's pixels. A nested canvas only changes the sorting.
/// </summary>
public sealed class Canvas : Renderer
{
    private static readonly List<Canvas> Live = [];

    // Every frame draws every canvas: one delegate for its life, not a closure a frame.
    private Action<Graphic, Inherited>? drawOne;
    /// <summary>
    /// Set only while Draw runs, so that the cached delegate can reach the list without capturing
    /// it.
    /// </summary>
    private DrawList? drawingInto;

    /// <summary>Stays where its object is, like any sprite.</summary>
    public bool InWorld;

    public override bool IsOverlay => !InWorld && Camera.Main is null;

    public override bool IsSeenBy(Camera camera) => InWorld || camera == Camera.Main;

    public static Vector2 ScreenToLocal(Transform space, Vector2 pixel) => space.ToLocal(ScreenToWorld(pixel));

    public static Vector2 WorldToScreen(Vector2 point) => Camera.Main?.WorldToScreen(point) ?? point;

    /// <summary>The frontmost graphic that stops the pointer there.</summary>
    public static Graphic? Raycast(Vector2 pixel)
    {
        Graphic? front = null;
        var point = ScreenToWorld(pixel);
        // Back to front, so the last hit to overwrite the result is the frontmost.
        foreach (var canvas in Live.OrderBy(each => (each.SortingLayer.Index, each.SortingOrder, each.Serial)))
        {
            canvas.Walk(canvas.Transform, Inherited.Above(canvas.Transform), (graphic, state) =>
            {
                // With no clip the comparison is null != false, which is true, so the point
                // passes. The rectangle is tested in local space because the graphic may be turned
                // or scaled.
                if (graphic.RaycastTarget && state.Blocks && state.Clip?.Contains(point) != false
                    && graphic.Rect.Rect.Contains(graphic.Transform.ToLocal(point)))
                    front = graphic;
            });
        }

        return front;
    }

    internal static void FitAll() => Live.ForEach(canvas => canvas.Fit());

    protected internal override void Draw(DrawList list)
    {
        // Fits again, as the camera may have moved since the last FitAll.
        Fit();
        drawingInto = list;
        Walk(Transform, Inherited.Above(Transform), drawOne ??= DrawOne);
        drawingInto = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Live.Add(this);
        Fit();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Live.Remove(this);
    }

    private static Vector2 ScreenToWorld(Vector2 pixel) => Camera.Main?.ScreenToWorld(pixel) ?? pixel;

    private void Fit()
    {
        // A canvas below another takes its place from its parents, so fitting it to the camera as
        // well would displace it.
        if (InWorld || Transform is not RectTransform rect || rect.Parent?.GetInParent<Canvas>() is not null)
            return;

        var camera = Camera.Main;
        var pixels = this.Get<CanvasScaler>()?.PixelsPerUnit ?? 1f;
        // World units per pixel. An orthographic size of 5 over 1000 pixels gives 0.01; at 2
        // pixels per unit a 2000 by 1000 view gets size (1000, 500) and scale 0.02, which covers
        // 20 by 10 world units.
        var pixelInWorld = camera is null ? 1f : 2f * camera.OrthographicSize / camera.PixelRect.Height;
        rect.SizeDelta = (camera?.PixelRect.Size ?? Screen.Size) / pixels;
        rect.LocalScale = new Vector2(pixels * pixelInWorld);
        rect.Position = camera?.Transform.Position ?? Screen.Size / 2f;
        rect.Angle = camera?.Transform.Angle ?? 0f;
    }

    private void DrawOne(Graphic graphic, Inherited state)
    {
        if (state.Alpha * graphic.Alpha < 1f / 255f)
            return;

        (drawingInto!.Material, drawingInto.Clip) = (graphic.MaterialInUse, state.Clip);
        graphic.Draw(drawingInto, graphic.Color.WithAlpha(state.Alpha * graphic.Alpha));
    }

    /// <summary>
    /// The state passed in must leave out the object itself, as Through adds it here; counting it
    /// twice would square its group's alpha.
    /// </summary>
    private void Walk(Transform at, Inherited state, Action<Graphic, Inherited> visit)
    {
        state = state.Through(at);
        if (at.Get<Graphic>() is { Enabled: true } graphic)
            visit(graphic, state);

        for (var i = 0; i < at.Children.Count; i++)
        {
            // A child with a canvas is left to that canvas, or its graphics would be visited
            // twice. An inactive child hides its whole branch.
            if (at.Children[i].SceneObject.ActiveSelf && at.Children[i].Get<Canvas>() is null)
                Walk(at.Children[i], state, visit);
        }
    }

    /// <summary>What the groups and clips above a graphic make of it.</summary>
    private readonly record struct Inherited(float Alpha, bool Blocks, Rect? Clip)
    {
        /// <summary>
        /// Recurses to the root and applies the ancestors from there down, so a nested canvas still
        /// obeys groups and clips outside it.
        /// </summary>
        public static Inherited Above(Transform at) =>
            at.Parent is { } parent ? Above(parent).Through(parent) : new(1f, true, null);

        public Inherited Through(Transform at)
        {
            var state = this;
            if (at.Get<CanvasGroup>() is { Enabled: true } group)
            {
                // Ignoring parent groups resets opacity and blocking, but the clip stays in force.
                var outer = group.IgnoreParentGroups ? new Inherited(1f, true, Clip) : this;
                state = new Inherited(outer.Alpha * group.Alpha, outer.Blocks && group.BlocksRaycasts, Clip);
            }

            if (at.Get<RectClip>() is not { Enabled: true } clip)
                return state;

            var (own, around) = (clip.Rect.WorldRect, Clip ?? clip.Rect.WorldRect);
            var corner = Vector2.Max(own.Min, around.Min);
            // Intersects the clips. Raising the far corner to the near one keeps the size from
            // going negative: spans 0 to 10 and 20 to 30 give 20 to 20, which is empty.
            return state with { Clip = Rect.FromCorners(corner, Vector2.Max(Vector2.Min(own.Max, around.Max), corner)) };
        }
    }
}
