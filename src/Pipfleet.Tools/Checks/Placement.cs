using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>Where things stand in content that has been built but never woken.</summary>
internal static class Placement
{
    extension(Component component)
    {
        public string LocationId => component.GetInParent<Location>()?.Id ?? "";
    }
}
