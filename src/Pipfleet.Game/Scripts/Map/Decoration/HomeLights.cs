namespace Pipfleet.Game;

/// <summary>A house is dark until the friend who lives there has been freed.</summary>
public sealed class HomeLights : MiniBehaviour
{
    [Authored] private NpcIds resident;
    [Authored] private SceneObject windows = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        CrystalNpc.Freed += UpdateState;
    }

    protected override void OnGameStateLoaded() => UpdateState();

    private void UpdateState() => windows.SetActive(WorldState.Get(resident.Str()));
}
