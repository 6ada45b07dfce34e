namespace Pipfleet.Game;

/// <summary>One hit point in an <see cref="HpView"/>.</summary>
public sealed class CrystalHpView : Component
{
    private bool lit;

    private SceneObject Icon => field ??= SceneObject.GetComponentNamed<Transform>("Icon", true)!.SceneObject;

    public void UpdateView(bool visible, bool activated)
    {
        lit = activated;
        SceneObject.SetActive(visible);
        Icon.SetActive(activated);
    }

    /// <summary>Shakes and bursts. <paramref name="index"/> staggers the crystals lost to one hit.</summary>
    public void Break(int index)
    {
        Transform.DOShakePositionIn(0.62f, 18f, 50, 12, true);
        Tweens.After(index * 0.15f + 0.4f, unscaled: true, callback: () =>
        {
            this.GetInChildren<ParticleEmitter>()?.Play();
            Sounds.Play(Sfx.PlayerHPExplodeA);
            Sounds.Play(Sfx.PlayerHPExplodeB);

            // The ship may have been healed meanwhile.
            Icon.SetActive(lit);
        });
    }

    public void Punch()
    {
        if (Transform.LocalScale == Vector2.One)
            Transform.PunchScale(new Vector2(1.1f), 0.4f, 3).Unscaled();
    }
}
