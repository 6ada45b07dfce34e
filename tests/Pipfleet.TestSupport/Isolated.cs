using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Pipfleet.TestSupport;

/// <summary>The engine and the game keep their state in static classes, so each test runs in a process of its own.</summary>
public static class Isolated
{
    // A test is taken to hang once it has spent this much of the processor's time, on all its threads together, or half
    // again as much of the clock's: on a machine that others share, a long journey can wait far longer than it works.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// Runs <paramref name="body"/> with fresh static state, and fails if it throws or the engine catches an exception.
    /// It may capture plain values, such as a theory's arguments or a folder's path, but not the test class.
    /// </summary>
    public static void Run(Action body)
    {
        var type = body.Method.DeclaringType!;
        var stem = Path.ChangeExtension(type.Assembly.Location, null);
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "exec", "--depsfile", $"{stem}.deps.json", "--runtimeconfig", $"{stem}.runtimeconfig.json",
                typeof(Isolated).Assembly.Location,
                type.AssemblyQualifiedName!, body.Method.Name, JsonSerializer.Serialize(Captured(body.Target), Json),
            },
            Environment = { ["DOTNET_TieredPGO"] = "0" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!WaitPatiently(process))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The test hung.\n{output.Result}");
        }

        if (process.ExitCode != 0)
            throw new IsolatedFailure($"{errors.Result}\n{output.Result}");
    }

    private static bool WaitPatiently(Process process)
    {
        var clock = Stopwatch.StartNew();
        while (!process.WaitForExit(TimeSpan.FromSeconds(2)))
        {
            if (clock.Elapsed > Patience * 1.5 || WorkedFor(process) > Patience)
                return false;
        }

        return true;
    }

    private static TimeSpan WorkedFor(Process process)
    {
        try
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
        catch (Exception ended) when (ended is InvalidOperationException or Win32Exception)
        {
            return TimeSpan.Zero; // it has just ended, and its account in the system with it
        }
    }

    internal static void RunHere(string typeName, string methodName, string captured)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var type = Type.GetType(typeName, throwOnError: true)!;
        var method = type.GetMethod(methodName, any, Type.EmptyTypes)!;
        var target = method.IsStatic ? null : Activator.CreateInstance(type);
        foreach (var (name, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(captured)!)
        {
            var field = type.GetField(name)!;
            field.SetValue(target, value.Deserialize(field.FieldType, Json));
        }

        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>A delegate cannot cross into the other process, so a closure that holds one is refused, not run without it.</summary>
    private static Dictionary<string, object?> Captured(object? closure)
    {
        var fields = closure?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) ?? [];
        var carried = fields.FirstOrDefault(field => field.FieldType.IsSubclassOf(typeof(Delegate)) && field.GetValue(closure) is not null);
        if (carried is not null)
            throw new ArgumentException($"The test captures the delegate {carried.Name}, which its own process would never run.");
        return fields.Where(field => !field.FieldType.IsSubclassOf(typeof(Delegate))).ToDictionary(field => field.Name, field => field.GetValue(closure));
    }

    private sealed class IsolatedFailure(string message) : Exception(message);
}
