using Pipfleet.Engine.Content;
using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Tools.Checks;

internal sealed class CheckVerb : IVerb
{
    public string Name => "check";

    public string Arguments => "";

    public string Summary => "Builds all content, applies the game's rules to it and reports every mistake.";

    public int Run(string[] arguments)
    {
        var errors = new ContentErrors();

        // Some mistakes, such as a sprite that is not drawn, are logged so that the game can go on past them.
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        errors.Attempt(WorkshopContent.Open);
        var content = new BuiltContent(errors);
        foreach (var check in Implementations.Of<ICheck>())
            errors.Attempt(() => check.Run(content, errors));

        errors.ThrowIfAny();
        Console.WriteLine($"{content.Scenes.Count} scenes, {content.Templates.Count} templates and {content.Assets.Count} assets are sound.");
        return 0;
    }
}
