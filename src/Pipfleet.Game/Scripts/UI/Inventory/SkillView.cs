/*
 * Shows a skill's label and icon only while the player owns that skill.
 */
namespace Pipfleet.Game;

public sealed class SkillView : Component
{
    [Authored] private Skill id;

    public void UpdateView()
    {
        var owned = PlayerState.Skills[id];
        this.GetInChildren<Label>()!.Enabled = owned;
        SceneObject.GetComponentNamed<Image>("Icon").Enabled = owned;
    }
}
