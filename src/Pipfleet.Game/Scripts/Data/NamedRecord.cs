namespace Pipfleet.Game;

/// <summary>An asset of which there is one, named like its class, loaded on first use and kept for the run.</summary>
public abstract class NamedRecord<T> : Asset
    where T : NamedRecord<T>
{
    public static T Instance =>
        field ??= Resources.Load<T>(typeof(T).Name) ?? throw new InvalidOperationException($"The content has no {typeof(T).Name}");
}
