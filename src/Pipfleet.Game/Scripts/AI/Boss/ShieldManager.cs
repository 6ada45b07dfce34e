namespace Pipfleet.Game;

/// <summary>Carries a shield beside its owner instead of below it, so that a hit on the shield is not a hit on the owner.</summary>
public sealed class ShieldManager : Component, IValidated
{
    private Transform shield = null!;

    public IEnumerable<string> Problems() =>
        this.GetInChildren<BulletBlocker>(includeInactive: true) is null ? ["there is no shield below it"] : [];

    protected override void OnCreated()
    {
        shield = this.GetInChildren<BulletBlocker>(includeInactive: true)!.Transform;
        this.Get<Destroyable>()!.Destroyed += () => SceneObject.SetActive(false);
        shield.SetParent(Transform.Parent);
        shield.SceneObject.Add<ShieldLeash>().Owner = SceneObject;
    }

    protected override void OnEnabled() => shield.SceneObject.SetActive(true);

    // A sleeping owner is still seen, and keeps its shield.
    protected override void OnDisabled() => shield.SceneObject.SetActive(SceneObject.ActiveSelf);

    protected override void OnFrame()
    {
        if (GameManager.InGame)
            (shield.Position, shield.Angle, shield.LocalScale) = (Transform.Position, Transform.Angle, Transform.LocalScale);
    }
}
