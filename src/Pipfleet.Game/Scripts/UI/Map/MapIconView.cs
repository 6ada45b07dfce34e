/*
 * Decides whether a place's icon shows on the map and which picture it wears. Describe must come
 * first, since it finds the image and stores the values that UpdateState and Pop use. Map calls
 * UpdateState when progress may have changed, and Pop when a scan reveals the icon.
 */
namespace Pipfleet.Game;

/// <summary>A place's icon on the map.</summary>
public sealed class MapIconView : Component
{
    public MapRegion Region;

    [Authored] private Sprite? spriteCleared;
    [Authored] private Sprite? spriteMainObjective;
    [Authored] private MapMarkerView? collectableMarker;
    private bool dontRequireScan;
    private MapObjective showIfHasDone;
    private MapObjective objective;
    private Vector2 scaleOrigin;
    private Image icon = null!;
    private Sprite? spriteOrigin;

    /// <summary>
    /// Notes the copy's scale before any Pop shrinks it, and returns the icon so that Map can chain
    /// the call.
    /// </summary>
    public MapIconView Describe(MapPlace place)
    {
        (Region, objective, dontRequireScan, showIfHasDone) = (place.Region, place.Objective, place.IsGoal, place.After);
        (spriteOrigin, scaleOrigin) = (place.Icon, Transform.LocalScale);
        icon = this.GetInChildren<Image>(includeInactive: true)!;
        return this;
    }

    public void UpdateState()
    {
        // A scanned region is enough by itself; without that, only a goal shows, once the
        // objective before it is done.
        var known = Map.StateOf(Region) == MapRegionState.Scanned
            || dontRequireScan && ProgressTracker.IsObjectiveDone(showIfHasDone);
        SceneObject.SetActive(known);
        var cleared = ProgressTracker.IsLocationCleared(objective);
        var ticked = cleared && PlayerHelper.HasModule(Modules.Compass);
        SceneObject.GetComponentNamed<Image>("CheckDone").Enabled = ticked;
        // The first picture that is not null wins: the main objective's until it is done, then the
        // cleared one if ticked, then the place's own.
        icon.Sprite = (ProgressTracker.IsObjectiveDone(objective) ? null : spriteMainObjective)
            ?? (ticked ? spriteCleared : null)
            ?? spriteOrigin;
        collectableMarker?.SceneObject.SetActive(PlayerHelper.HasModule(Modules.CollectableScan) && !cleared);
    }

    /// <param name="order">Each icon of a scan sounds a little higher than the last.</param>
    public void Pop(int order)
    {
        // Comes first because the icon is still inactive, and activation has to precede the
        // animation.
        UpdateState();
        Transform.SetScale(0.01f);
        SceneObject.GetComponentNamed<ParticleEmitter>("IconPop")?.Play();
        Transform.TweenScale(scaleOrigin, 1f).Eased(Ease.OutBack).Unscaled();
        // The pitch starts at 0.9, so the fifth icon, order 4, sounds at 1.1.
        Sounds.Play(Sfx.MapMarkerScanned, pitch: 0.9f + order * 0.05f);
    }
}
