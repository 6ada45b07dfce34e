namespace Pipfleet.Game;

/// <summary>Keeps the last fight's trigger out of reach until the unchosen has fled through the snow.</summary>
public sealed class TrueLastEncounterActivation : Component
{
    private static readonly Vector2 OutOfReach = new(0f, 80f);

    private EncounterClose encounter = null!;

    protected override void OnCreated() => encounter = this.Get<EncounterClose>()!;

    protected override void OnFrame() =>
        ((ShapeCollider)encounter.Collider).Offset = WorldState.Get(nameof(NpcIds.UnchosenPurpleSnow)) ? OutOfReach : Vector2.Zero;
}
