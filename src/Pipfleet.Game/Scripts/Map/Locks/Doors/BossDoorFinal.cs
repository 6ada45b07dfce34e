/*
 * Opens a door of two leaves once the crystal for each socket has been won. World-state flags
 * decide everything: OnGameStateLoaded sets up sockets, leaves and visibility from them, and
 * touching the shut door with the crystals complete starts OpenAnimation. That sequence confirms
 * the sockets in turn, BeginOpening plays the effects, the leaves slide apart, and EndOpening
 * saves the open flag and returns control. SocketTheNewKey only lights sockets and leaves the door
 * shut.
 */
namespace Pipfleet.Game;

/// <summary>The last door, which takes the crystal of every dungeon before it.</summary>
public sealed class BossDoorFinal : MiniBehaviour, IStaysHidden
{
    private const float SlideDuration = 4.5f;

    public Transform MidPoint = null!;

    [Authored] private SpriteRenderer[] crystalsBoss = [];
    [Authored] private ParticleEmitter particleOpen = null!;

    private Collider doorRight = null!;
    private Collider doorLeft = null!;
    private Vector2 origin;
    private (Vector2 Right, Vector2 Left) shutPositions;

    public static BossDoorFinal Instance { get; private set; } = null!;

    public bool Open => WorldState.Get(SceneObject.Name);

    public bool StaysHidden => WorldState.Get("Dungeon5Destroyed");

    /// <summary>Lights the sockets whose crystals were won since they were last shown.</summary>
    public void SocketTheNewKey()
    {
        foreach (var (index, crystal) in crystalsBoss.Index())
        {
            // The sprite's enabled state doubles as the record of what has been shown, so calling
            // this again does not replay a socket that is already lit.
            if (!HasCrystal(index) || crystal.Enabled)
                continue;

            crystal.Enabled = true;
            CameraFx.ShakePos(2f, 0.35f, 25);
            crystal.Transform.TweenScale(0.8f, 1f).From().Eased(Ease.OutBack).Unscaled();
            ParticleMaster.Play(Particles.CrystalBossKeyActivation, crystal.Transform.Position);
        }
    }

    public Sequence OpenAnimation()
    {
        Sounds.Play(Sfx.PickupInteraction);
        var sequence = Tweens.Sequence().Unscaled().WithId(Fx.ToKillOnLoad);
        // Each socket takes 0.4 + 0.1 + 0.6 = 1.1 seconds. With four sockets and the pause of one
        // second that follows, the leaves begin to move after 5.4 seconds.
        foreach (var (index, crystal) in crystalsBoss.Index())
        {
            sequence.AppendInterval(0.4f)
                .AppendCallback(() => ConfirmSocket(crystal.Transform, index + 1))
                .Append(crystal.Transform.TweenScale(0.9f, 0.1f).Eased(Ease.OutCubic))
                .Append(crystal.Transform.TweenScale(1f, 0.6f).Eased(Ease.OutBack));
        }

        // Join runs the left leaf's slide beside the right one's, so the two together last 4.5
        // seconds and EndOpening comes after both.
        return sequence.AppendInterval(1f)
            .AppendCallback(BeginOpening)
            .Append(doorRight.Transform.TweenLocalX(4.9f, SlideDuration).Eased(Ease.InSine))
            .Join(doorLeft.Transform.TweenLocalX(-5f, SlideDuration).Eased(Ease.InSine))
            .AppendCallback(EndOpening);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        origin = Transform.LocalPosition;
        doorRight = SceneObject.GetComponentNamed<Collider>("DoorRight", true)!;
        doorLeft = SceneObject.GetComponentNamed<Collider>("DoorLeft", true)!;
        shutPositions = (doorRight.Transform.LocalPosition, doorLeft.Transform.LocalPosition);
    }

    protected override void OnGameStateLoaded()
    {
        Transform.LocalPosition = origin;
        Transform.LocalScale = Vector2.One;
        if (StaysHidden)
            SceneObject.SetActive(false);
        foreach (var (index, crystal) in crystalsBoss.Index())
            crystal.Enabled = HasCrystal(index);

        // Another slot may have opened the door earlier in this run.
        (doorRight.Transform.LocalPosition, doorLeft.Transform.LocalPosition) = shutPositions;
        doorRight.Enabled = doorLeft.Enabled = true;
        // An open door is shown by switching its leaves off, not by placing them at the end of
        // their slide, which is why they can be reset to the shut positions in either case.
        doorRight.SceneObject.SetActive(!Open);
        doorLeft.SceneObject.SetActive(!Open);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer() || Open || !Enumerable.Range(0, crystalsBoss.Length).All(HasCrystal))
            return;

        // Control comes back only in EndOpening, at the very end of the sequence.
        Player.Instance.SetActive(false, true);
        OpenAnimation();
    }

    /// <summary>
    /// Sockets count from 0 and dungeons from 1, so socket 0 reads Dungeon1CrystalBoss.
    /// </summary>
    private static bool HasCrystal(int socketIndex) => WorldState.Get($"Dungeon{socketIndex + 1}CrystalBoss");

    private static void ConfirmSocket(Transform socket, int number)
    {
        // The pitch climbs with each socket: 1.0 for the first, 1.05 for the second, 1.15 for the
        // fourth.
        Sounds.Play(Sfx.CrystalBossKeyValidation, pitch: 0.95f + number / 20f);
        ParticleMaster.Play(Particles.CrystalBossKeyActivation, socket.Position);
    }

    private void BeginOpening()
    {
        particleOpen.Play();
        Sounds.Play(Sfx.BossFinalDoorOpen);
        InputRumble.Instance.Rumble(FxData.RumbleBossDoor);
        CameraFx.ShakePos(4f, 0.1f, 40, timeIndependent: true);
    }

    private void EndOpening()
    {
        CameraFx.ShakePos(1f, 0.1f, 10);
        InputRumble.Instance.Rumble(FxData.RumbleBossDoorEnd);
        Fx.DoorBossOpenEnd(3f);
        doorRight.Enabled = doorLeft.Enabled = false;
        // The flag is saved only after the slide, so a sequence cut short leaves the door shut and
        // the next touch after a load can play it again.
        WorldState.Set(SceneObject.Name, true);
        Player.Instance.SetActive(true, true);
    }
}
