/*
 * Answers whether a lock that is inactive in the scene bars or spans a place. Bar and Span both
 * read Far, which collects the colliders of a location's locks once and notes the state of the
 * inactive ones at most once a frame. Both work on bounding rectangles.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;
using Pipfleet.Game;
using Lock = Pipfleet.Game.Lock;

namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>
/// The locks of a location that are switched off for being far away, as a player remembers them: a shut gate still bars
/// the way, and a bridge that has risen still spans its gap.
/// </summary>
internal sealed class FarLocks(LayerMask solids, LayerMask bridges)
{
    private Location? charted;
    private (Lock Lock, Collider Part)[] all = [];
    private (bool Open, bool IsBridge, Rect Bounds)[] far = [];
    /// <summary>
    /// The frame in which far was last filled; -1 forces a new look.
    /// </summary>
    private int lookedAt = -1;

    /// <summary>
    /// The clearance widens the gate's bounds on all sides, so that a place too near to it counts
    /// as barred too.
    /// </summary>
    public bool Bar(Vector2 place, float clearance)
    {
        foreach (var part in Far())
        {
            if (!part.Open && !part.IsBridge && part.Bounds.Expanded(clearance).Contains(place))
                return true;
        }

        return false;
    }

    public bool Span(Vector2 place)
    {
        foreach (var part in Far())
        {
            if (part.Open && part.IsBridge && part.Bounds.Contains(place))
                return true;
        }

        return false;
    }

    private (bool Open, bool IsBridge, Rect Bounds)[] Far()
    {
        if (charted != LocationManager.Current)
        {
            charted = LocationManager.Current;
            // Colliders on a bridge layer are kept even if they are triggers; others must be
            // solid.
            all =
            [
                .. charted.GetAllInChildren<Lock>(includeInactive: true)
                    .SelectMany(shut => shut.GetAllInChildren<Collider>(includeInactive: true).Select(part => (shut, part)))
                    .Where(pair => bridges.Contains(pair.part.SceneObject.Layer)
                        || (!pair.part.IsTrigger && solids.Contains(pair.part.SceneObject.Layer))),
            ];
            // Without this, a change of location within a frame already looked at would keep the
            // former location's locks.
            lookedAt = -1;
        }

        if (lookedAt != Time.Frame)
        {
            lookedAt = Time.Frame;
            // Locks that are active are left out. One under an inactive parent counts as inactive.
            far =
            [
                .. all.Where(pair => !pair.Lock.SceneObject.ActiveInHierarchy).Select(pair =>
                    (pair.Lock.Unlocked, bridges.Contains(pair.Part.SceneObject.Layer), pair.Part.Bounds)),
            ];
        }

        return far;
    }
}
