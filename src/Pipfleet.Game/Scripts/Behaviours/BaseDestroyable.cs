namespace Pipfleet.Game;

/// <summary>Anything that shots, bombs and falls can hurt.</summary>
public class BaseDestroyable : MiniBehaviour
{
    [Authored] private bool destroyableByBomb;
    [Authored] private float dmgCoefSupershot = 1f;

    public bool IsDestroyed { get; set; }

    public bool DestroyableByBomb => destroyableByBomb;

    public float DamageCoefSuperEmission => dmgCoefSupershot;

    /// <summary>A projectile has struck. Its tag decides whether it hurts.</summary>
    public virtual void CheckCollision(SceneObject incomingGo, float damage, Vector2 contact = default, bool triggerFx = true) { }

    public virtual void GetDamaged(
        float damage, string? damagerTag = "", Vector2 contact = default, bool triggerFx = true, bool byPassModuleCheck = false)
    { }

    public virtual void GetDestroyed(string? damagerTag = "") { }
}
