/*
 * Gives the skill when collecting starts and explains it when the show ends. Collect stores the
 * skill, marks the pickup owned and refreshes the ship's stats, while EndCollect silences the
 * ambient loop, flashes the screen and raises SkillAquired. It then picks a dialog by skill:
 * Supershot and Dash also pass PromptSoon along, Hover and Boost have the dialog alone, and a
 * skill without a case gets neither.
 */
namespace Pipfleet.Game;

/// <summary>Teaches a skill. It is owned when the ship has the skill, however it came by it.</summary>
public class SkillPickup : Pickup
{
    public Skill skillId;

    private SoundLoopPlayer? ambient;

    public static event Action<Skill>? SkillAquired;

    public Skill SkillId => skillId;

    public override bool Owned => PlayerState.Skills[skillId];

    public void updateName() => SceneObject.Name = nameof(Skill) + skillId;

    public override void Collect()
    {
        base.Collect();
        PlayerState.SetSkill(skillId, true, false);
        MarkOwned();
        Player.UpdateStats(false);
    }

    public override void EndCollect()
    {
        base.EndCollect();
        ambient?.SetActive(false);
        Fx.ScreenWhite(0f, 0.5f);
        SkillAquired?.Invoke(skillId);
        switch (skillId)
        {
            case Skill.Supershot:
                Tell(ScriptLocalization.Dialogs.SuperShot, PromptSoon);
                break;
            case Skill.Dash:
                Tell(ScriptLocalization.Dialogs.Dash, PromptSoon);
                break;
            case Skill.Hover:
                Tell(ScriptLocalization.Dialogs.Hover);
                break;
            case Skill.Boost:
                Tell(ScriptLocalization.Dialogs.Boost);
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ambient = this.Get<SoundLoopPlayer>();
    }

    /// <summary>
    /// The one-second wait carries an id, by which a prompt still pending can be cancelled.
    /// </summary>
    private void PromptSoon() =>
        Tweens.After(1f, () => Player.Instance.InputPrompt.PopIn(skillId.Str(), "", PromptScale)).WithId(Fx.ToKillOnLoad);
}
