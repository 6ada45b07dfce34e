namespace Pipfleet.Game;

/// <summary>Plays one state of the object's animator each time the object is switched on.</summary>
public class PlayAnimator : Component
{
    public string animId = "";

    protected override void OnEnabled() => this.Get<Animator>()?.Play(animId);
}
