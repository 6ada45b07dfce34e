/*
 * Describes a burst of shots for a weapon behaviour: which muzzles, how many bullets, their sizes
 * and the timing. StepDuration passes Duration through the pattern time helper, and Problems
 * reports settings that cannot work.
 */
namespace Pipfleet.Game;

/// <summary>A run of shots spread evenly over a duration.</summary>
public sealed class AIWeaponData : IInfinite, IValidated
{
    /// <summary>Empty fires every muzzle.</summary>
    public WeaponGroup[] WeaponGroups { get; init; } = [];

    /// <summary>Muzzles that stay silent, drawn at random.</summary>
    public int NbBlockedEmission { get; init; }

    public bool RandEveryFire { get; init; }
    public Size BulletSize { get; init; }
    public bool SizeSelection { get; init; }
    public BulletVariation BulletVariation { get; init; }
    public Size[] BulletSizes { get; init; } = [];
    public int Quantity { get; init; }
    public float Anticipation { get; init; }
    public float Duration { get; init; }
    public bool Infinite { get; init; }
    public BulletData BulletData { get; init; } = new();
    public bool DontScaleSpeed { get; init; }
    public bool OneShotBullet { get; init; }

    /// <summary>
    /// DontScaleSpeed is handed on with the raw duration, so read this and not Duration for the
    /// time the step takes.
    /// </summary>
    public float StepDuration => AIHelper.PatternTime(Duration, DontScaleSpeed);

    public IEnumerable<string> Problems()
    {
        // Quantity is zero unless set, so a record that leaves it out is reported.
        if (Quantity < 1)
            yield return "a weapon must fire at least one shot";
        if (SizeSelection && BulletSizes.Length == 0)
            yield return "sizeSelection needs bulletSizes";
    }
}
