/*
 * Writes a small project to disk, opens it with ContentLibrary and returns the root objects of its
 * scene. Gadget and BigGadget are the components that the YAML fills in.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Tests.Content;

/// <summary>Opens a throwaway content folder with one scene, "Test".</summary>
internal static class ContentFixture
{
    public static IReadOnlyList<SceneObject> Build(string scene, string templates = "", string data = "")
    {
        using var folder = new TempFolder();
        // Tests rely on these values: Block is layer 1, and ink is the bytes 16, 32, 48.
        folder.Write("project.yaml", "{ layers: [Default, Block], tags: [Untagged, Jar], colors: { ink: '#102030' } }");
        folder.Write("scenes/Test.yaml", scene);
        folder.Write("templates/all.yaml", templates);
        folder.Write("data/all.yaml", data);
        // This room includes itself, for the test of endless includes.
        folder.Write("rooms/loop.yaml", "include: rooms/loop");
        folder.Write("rooms/small.yaml", "Gadget: { power: 7 }");
        ContentLibrary.Open(typeof(ContentFixture).Assembly, folder.Path);
        return ContentLibrary.BuildScene("Test");
    }
}

/// <summary>
/// The field names are the keys used in the YAML, so renaming one breaks the test content.
/// </summary>
internal class Gadget : Component, IValidated
{
    public int power;
    public string label = "";
    public DayOfWeek day;
    public Color tint;
    public Curve? curve;
    public Gadget? partner;
    public SceneObject? spawn;
    public List<Link> links = [];

    public IEnumerable<string> Problems() => power < 0 ? ["power is negative"] : [];

    /// <summary>
    /// Being a struct in a list, a link must be stored back after its reference is changed.
    /// </summary>
    internal struct Link
    {
        public float weight;
        public Transform? to;
    }
}

internal sealed class BigGadget : Gadget;
