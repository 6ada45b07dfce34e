namespace Pipfleet.Game;

/// <summary>The actions with their default bindings, for look-ups made before the live set exists.</summary>
public sealed class ActionInputData : NamedRecord<ActionInputData>
{
    public ActionSet ActionAsset => field ??= Controls.BuildSet();

    public List<string> Actions => [.. ActionAsset.Actions.Select(action => action.Name)];
}
