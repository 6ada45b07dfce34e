/*
 * Keeps the player's own markers on the map, up to ten of them. Opening the map rebuilds them from
 * PlayerState and closing it writes their positions back and saves the slot, so edits in between
 * live only in customMarkers. Touch gestures call the add and delete methods with screen points,
 * which are converted to content's local space before they are stored or compared.
 */
namespace Pipfleet.Game;

public sealed partial class Map
{
    public const int MaxCustomMarkers = 10;
    public const float MarkerHitRadius = 30f;

    private const float MarkerSize = 65f;

    private readonly List<RectTransform> customMarkers = [];
    private readonly MapGestures gestures = new();

    [Authored] private Sprite? customMarkerSprite;
    [Authored] private RectTransform customMarkerParent = null!;
    [Authored] private RectTransform? mapBorder;
    [Authored] private Label customMarkerText = null!;
    private bool markersAreLoaded;

    private void LoadCustomMarkers()
    {
        customMarkers.ForEach(marker => marker.SceneObject.Remove());
        customMarkers.Clear();
        // Take holds stored lists to the same limit that AddMarkerAt enforces.
        foreach (var point in PlayerState.MapCustomMarkers.Take(MaxCustomMarkers))
            CreateMarker(point);
        UpdateMarkerCounter();
        markersAreLoaded = true;
    }

    // The map starts out marked open, and that first close has nothing to save.
    private void SaveCustomMarkers()
    {
        // Without this guard the still empty list would replace the stored markers.
        if (!markersAreLoaded)
            return;

        PlayerState.MapCustomMarkers = [.. customMarkers.Select(marker => marker.AnchoredPosition)];
        SaveManager.SaveSlot();
    }

    private void AddMarkerAt(Vector2 screenPoint)
    {
        // With no border assigned the comparison is null == false, which is false, so only the
        // count limits placing.
        if (customMarkers.Count >= MaxCustomMarkers
            || mapBorder?.Rect.Contains(Canvas.ScreenToLocal(mapBorder, screenPoint)) == false)
            return;

        CreateMarker(Canvas.ScreenToLocal(content, screenPoint));
        UpdateMarkerCounter();
        Sounds.Play(Sfx.MapMarkerScanned);
    }

    /// <summary>
    /// Searches from the newest marker back, so where two overlap the later one wins, not the
    /// nearer. A distance of exactly 30 is a miss.
    /// </summary>
    private RectTransform? MarkerNear(Vector2 screenPoint) =>
        customMarkers.FindLast(marker =>
            Vector2.Distance(marker.AnchoredPosition, Canvas.ScreenToLocal(content, screenPoint)) < MarkerHitRadius);

    private void DeleteMarkerNear(Vector2 screenPoint)
    {
        if (MarkerNear(screenPoint) is not { } marker)
            return;

        customMarkers.Remove(marker);
        marker.SceneObject.Remove();
        UpdateMarkerCounter();
        Sounds.Play(Sfx.MenuCancel);
    }

    private void CreateMarker(Vector2 point)
    {
        var marker = new RectTransform { SizeDelta = new Vector2(MarkerSize), AnchoredPosition = point };
        new SceneObject("CustomMapMarker", marker).Add(new Image { Sprite = customMarkerSprite, PreserveAspect = true });
        // The position was set as a local value, so the world pose must not be kept when the
        // parent changes.
        marker.SetParent(customMarkerParent, keepWorldPose: false);
        customMarkers.Add(marker);
    }

    private void UpdateMarkerCounter()
    {
        customMarkerText.Text = $"{customMarkers.Count}/{MaxCustomMarkers}";
        customMarkerText.Color = customMarkers.Count < MaxCustomMarkers ? Color.White : new Color(1f, 0f, 0f);
    }
}
