using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// Every map piece out in the world is heralded on the map's icon by a beacon of its region, and has its region's picture
/// on the chart to reveal.
/// </summary>
public sealed class BeaconCheck : ICheck
{
    public static IEnumerable<string> Problems(IEnumerable<MapPickup> pieces, IEnumerable<MapSignalSource> beacons,
        IEnumerable<MapFragmentView> pictures)
    {
        var heralded = beacons.Select(beacon => beacon.MapRegion).ToHashSet();
        var drawn = pictures.Select(picture => picture.Region).ToHashSet();
        foreach (var piece in pieces)
        {
            var name = $"the map piece '{piece.Transform.SceneObject.Name}' of {piece.MapRegion}";
            if (!heralded.Contains(piece.MapRegion))
                yield return $"{name} has no beacon";
            if (!drawn.Contains(piece.MapRegion))
                yield return $"{name} has no picture on the chart";
        }
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in Problems(content.Placed<MapPickup>(), content.Placed<MapSignalSource>(), content.Placed<MapFragmentView>()))
            errors.Add(problem);
    }
}
