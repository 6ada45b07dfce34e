using Pipfleet.Bake.Art;
using Pipfleet.Bake.Sound;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;

try
{
    ArtBake.Run(Path.Combine(ContentPaths.Root, "art"), Atlas.Folder);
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
