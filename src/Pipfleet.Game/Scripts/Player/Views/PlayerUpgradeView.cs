namespace Pipfleet.Game;

/// <summary>Swaps the small thrusters for the large ones once the ship can boost.</summary>
public sealed class PlayerUpgradeView : MiniBehaviour
{
    [Authored] private SceneObject boost1 = null!;
    [Authored] private SceneObject boost2 = null!;

    public void UpdateView()
    {
        boost1.SetActive(!PlayerHelper.HasSkill(Skill.Boost));
        boost2.SetActive(PlayerHelper.HasSkill(Skill.Boost));
    }
}
