using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>Every map piece out in the world is heralded on the map's icon by a beacon of its region.</summary>
public sealed class BeaconCheck : ICheck
{
    public static IEnumerable<string> Problems(IEnumerable<MapPickup> pieces, IEnumerable<MapSignalSource> beacons)
    {
        var heralded = beacons.Select(beacon => beacon.MapRegion).ToHashSet();
        return from piece in pieces
               where !heralded.Contains(piece.MapRegion)
               select $"the map piece '{piece.Transform.SceneObject.Name}' of {piece.MapRegion} has no beacon";
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in Problems(content.Placed<MapPickup>(), content.Placed<MapSignalSource>()))
            errors.Add(problem);
    }
}
