/*
 * Plays an ambient sound while something is inside the trigger box and fades it by the player's
 * distance from the middle line. The axis names the direction in which the band runs, so distance
 * is measured at right angles to it.
 */
namespace Pipfleet.Game;

/// <summary>A band of ambient sound, loudest along its middle line.</summary>
public class AudioSourceBox : ContactListener
{
    public Axes axe;

    private AudioSource audioSource = null!;
    private float volumeOrigin;
    private float distanceMaxRef;

    public enum Axes
    {
        Horizontal,
        Vertical,
    }

    protected override void OnCreated()
    {
        audioSource = this.Get<AudioSource>()!;
        volumeOrigin = audioSource.Volume;
        // Half the box's width across the band, where the volume reaches zero.
        distanceMaxRef = Across(this.Get<BoxCollider>()!.Size) / 2f;
        audioSource.Stop();
    }

    protected override void OnTriggerEnter(Collider other) => audioSource.Play();

    /// <summary>
    /// With a half width of 4 and the player 1 away, the volume is 75% of the authored one. The
    /// player's position counts, whatever collider is inside.
    /// </summary>
    protected override void OnTriggerStay(Collider other) =>
        audioSource.Volume = volumeOrigin * (1f - Scalar.Clamp01(Across(Player.Position - Transform.Position) / distanceMaxRef));

    protected override void OnTriggerExit(Collider other) => audioSource.Stop();

    private float Across(Vector2 vector) => MathF.Abs(axe == Axes.Vertical ? vector.X : vector.Y);
}
