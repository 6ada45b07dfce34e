/*
 * Picks the verb named by the first argument from the implementations of IVerb and runs it with
 * the remaining arguments. The exit code is the verb's own, 2 when the command was misused, or 1
 * when content or a file failed; other exceptions are not caught.
 */
using Pipfleet.Engine.Content;

namespace Pipfleet.Tools;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var verbs = Implementations.Of<IVerb>().OrderBy(verb => verb.Name).ToList();
        // Without arguments the name sought is null, which leads to the list of verbs as well.
        if (verbs.Find(verb => verb.Name == arguments.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine("Usage: ./tools.sh VERB …");
            foreach (var verb in verbs)
                Console.Error.WriteLine($"\n  {verb.Name} {verb.Arguments}\n      {verb.Summary}");
            return 2;
        }

        try
        {
            return chosen.Run(arguments[1..]);
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\nUsage: ./tools.sh {chosen.Name} {chosen.Arguments}");
            return 2;
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
