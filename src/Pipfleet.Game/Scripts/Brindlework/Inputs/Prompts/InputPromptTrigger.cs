namespace Pipfleet.Game;

/// <summary>A zone that pops the ship's prompt in, once for each save, or pops it out.</summary>
public sealed class InputPromptTrigger : MiniBehaviour, IStaysHidden
{
    [Authored] private Mode mode;
    [Authored] private string action = "";

    /// <summary>Comes back after every load and respawn.</summary>
    [Authored] private bool remanent;

    public enum Mode
    {
        PopIn,
        PopOut,
    }

    public bool StaysHidden { get; private set; }

    /// <summary>The name is the trigger's flag, so renaming a placed trigger arms it again in existing saves.</summary>
    public void UpdateName() => SceneObject.Name = $"InputPrompt{mode}{(mode == Mode.PopIn ? action : "")}";

    protected override void OnGameStateLoaded() => Rearm();

    protected override void OnPlayerRestored() => Rearm();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Player.Instance?.InputPrompt is not { } prompt)
            return;

        if (mode == Mode.PopOut)
        {
            prompt.PopOut();
            return;
        }

        SetArmed(false);
        WorldState.Set(SceneObject.Name, true);
        prompt.PopIn(action);
    }

    private void Rearm() => SetArmed(remanent || !WorldState.Get(SceneObject.Name));

    private void SetArmed(bool armed)
    {
        StaysHidden = !armed;
        SceneObject.SetActive(armed);
    }
}
