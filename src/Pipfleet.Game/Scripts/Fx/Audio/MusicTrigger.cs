namespace Pipfleet.Game;

/// <summary>
/// An area with a piece of its own inside a place whose biome plays another, such as the bush merchant's den. The place's
/// own piece comes back with the next change of biome.
/// </summary>
public sealed class MusicTrigger : ContactListener
{
    [Authored] private Clips clip;

    protected override void OnTriggerEnter(Collider other) => Music.Play(clip);
}
