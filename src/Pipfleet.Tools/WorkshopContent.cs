using System.Reflection;
using Pipfleet.Engine.Content;

namespace Pipfleet.Tools;

/// <summary>The game's content with the test scenes on top, as tools and tests see it.</summary>
public static class WorkshopContent
{
    public static void Open() => ContentLibrary.Open(Assembly.Load("Pipfleet.Game"), ContentPaths.Root, ContentPaths.TestRoot);
}
