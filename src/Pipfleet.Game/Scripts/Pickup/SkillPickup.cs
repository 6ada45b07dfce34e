/*
 * Stores the skill at the start of collecting and refreshes the ship's stats, then explains it
 * after the show. Visibility follows the skill itself.
 */
namespace Pipfleet.Game;

/// <summary>A skill. Its object is named "Skill" and the skill.</summary>
public sealed class SkillPickup : Pickup
{
    public static event Action<Skill>? SkillAquired;

    [Authored] public Skill SkillId { get; private set; }

    /// <summary>
    /// A ship that has the skill by other means does not find it here, even if this object's flag
    /// was never set.
    /// </summary>
    public override bool StaysHidden => PlayerState.Skills[SkillId];

    public override void Collect()
    {
        base.Collect();
        PlayerState.SetSkill(SkillId, true);
        MarkOwned();
        Player.Instance.UpdateStats();
    }

    public override void EndCollect()
    {
        base.EndCollect();
        Fx.ScreenWhite(0f, 0.5f);
        SkillAquired?.Invoke(SkillId);
        // Supershot needs its own spelling of the dialog key. Supershot and Dash show their prompt
        // when the dialog closes.
        Explain(SkillId == Skill.Supershot ? "SuperShot" : SkillId.Str(), SkillId is Skill.Supershot or Skill.Dash ? ShowPrompt : null);
    }

    protected override void OnGameStateLoaded()
    {
        Restore();
        Sound?.SetActive(!StaysHidden);
        SceneObject.SetActive(!StaysHidden);
    }

    private void ShowPrompt() => Player.Instance.InputPrompt.PopIn(SkillId.Str()).Delayed(1f);
}
