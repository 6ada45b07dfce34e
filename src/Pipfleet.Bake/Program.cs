using Pipfleet.Bake.Art;
using Pipfleet.Bake.Charts;
using Pipfleet.Bake.Sound;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;

try
{
    var drawn = Path.Combine(ContentPaths.Home, "artifacts", "drawn");
    ChartBake.Run(ContentPaths.Root, Path.Combine(drawn, "chart"));
    ArtBake.Run([Path.Combine(ContentPaths.Root, "art"), drawn], Atlas.Folder);
    SoundBake.Run(ContentPaths.Root, SoundBank.Folder);
    return 0;
}
catch (ContentException exception)
{
    // In this form the build shows each line as an error of its own.
    foreach (var error in exception.Errors)
        Console.Error.WriteLine($"bake : error : {error}");
    return 1;
}
