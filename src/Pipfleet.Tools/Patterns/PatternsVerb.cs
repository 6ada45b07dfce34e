/*
 * Prints the patterns of one enemy template to the console. Run opens the content, sets the
 * default difficulty, loads the enemy and goes through its pattern managers, printing the initial
 * step of each and then the others in order. Print writes a step's duration and title, then a line
 * for each action, with wording from AIInspectorTitles and colour from Painted.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Patterns;

internal sealed class PatternsVerb : IVerb
{
    public string Name => "patterns";

    public string Arguments => "TEMPLATE";

    public string Summary => "Lists an enemy's patterns step by step, timed for the original difficulty.";

    public int Run(string[] arguments)
    {
        WorkshopContent.Open();
        GameSettings.Difficulty = GameSettings.DifficultyDefault;
        // The template is looked up only when there is exactly one argument; a lookup that finds
        // no enemy is reported in the same way as a wrong count.
        if (arguments is not [var name] || Resources.Load<Enemy>(name) is not { } enemy)
            throw new UsageException("name the template of one enemy");

        // Inactive children are included, so a pattern on an object that starts switched off is
        // listed too.
        foreach (var manager in enemy.GetAllInChildren<AIPatternManager>(includeInactive: true))
        {
            Console.WriteLine($"{manager.SceneObject.Name}: {AIInspectorTitles.TitlePattern(manager)}");
            Print(AIInspectorTitles.TitleInit(manager.InitialStep.actions, manager.Step1Offset), manager.InitialStep);
            foreach (var step in manager.Pattern)
                Print(AIInspectorTitles.TitleAction(step.actions), step);
        }

        return 0;
    }

    private static void Print(string title, PatternStep step)
    {
        Console.WriteLine($"  [{step.StepDuration}s] {title}");
        foreach (var action in step.actions)
            Console.WriteLine(Painted($"      {AIInspectorTitles.TitleLong(action)}", AIInspectorTitles.MissingComp(action.Component)));
    }

    // On a dark terminal, as over the editor's dark rows; a file gets the plain text.
    private static string Painted(string text, Color color)
    {
        if (Console.IsOutputRedirected)
            return text;

        // Multiplying by alpha blends the colour over black: white at alpha 0.5 becomes 127 in
        // each channel, the fraction being cut off.
        var (red, green, blue) = ((int)(color.R * color.A * 255f), (int)(color.G * color.A * 255f), (int)(color.B * color.A * 255f));
        return $"\e[38;2;{red};{green};{blue}m{text}\e[0m";
    }
}
