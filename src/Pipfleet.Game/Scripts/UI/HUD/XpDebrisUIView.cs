/*
 * Turns amounts of experience into falling pieces, splitting each amount into crystal sizes and
 * stacking the pieces upwards so that they do not start inside one another. Gains in play enter
 * from high up through OnXpIncrease, while a loaded game is refilled from lower down with the
 * current total.
 */
namespace Pipfleet.Game;

/// <summary>The pieces of crystal that tumble into the experience jar.</summary>
public sealed class XpDebrisUIView : MiniBehaviour
{
    public const string TweenIdIntervalKill = "TweenIdIntervalKill";
    public const float DistMin = 7f;

    private const float GainHeight = 113f;
    private const float LoadHeight = 25f;

    /// <summary>One template for each of <see cref="PlayerData.XpCrystalValue"/>.</summary>
    [Authored] private SceneObject[] xpDebrisUI = [];

    [Authored] private float scale = 30f;

    private float intervalY;

    public void OnXpIncrease(int value) => AddCrystals(value, GainHeight);

    public void AddCrystals(int gain, float height)
    {
        // Cancels the pending reset of intervalY, so a gain within a second of the last one stacks
        // above it. Three pieces from a fresh start at height 113 begin at 113, 120 and 127.
        Tweens.Kill(TweenIdIntervalKill);
        foreach (var size in DropManager.SplitXp(gain, PlayerData.XpCrystalValue))
            AddPiece(xpDebrisUI[size], height);
        Tweens.After(1f, () => intervalY = 0f).WithId(TweenIdIntervalKill);
    }

    public void Clear()
    {
        foreach (var piece in this.GetAllInChildren<Rigidbody>(includeInactive: true))
            piece.SceneObject.Remove();
    }

    protected override void OnStarted() => XpSystem.Instance.Increased += OnXpIncrease;

    protected override void OnGameStateLoaded()
    {
        // Empty the jar first, or the pieces of the previous state would be added to the loaded
        // total.
        Clear();
        AddCrystals(XpSystem.Instance.Curr, LoadHeight);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        XpSystem.Instance?.Increased -= OnXpIncrease;
    }

    private void AddPiece(SceneObject template, float height)
    {
        Sounds.Play($"{Sfx.DropXpDebris}1", delay: 0.78f);
        var place = new Vector2(Rng.Range(-2.5f, 2.5f), intervalY + height);
        template.Copy(Transform, Transform.ToWorld(place)).Transform.SetScale(scale);
        intervalY += DistMin;
    }
}
