/*
 * Turns the player's stick movements into hits on a crystal until it breaks. The component sleeps
 * until the intro message ends; then MiniUpdate holds the ship still and passes strong tilts to
 * Tilt, which damages the crystal and swings ship and glass. The crystal's Destroyed event leads
 * to OnCrystalDestroyed, which clears the stored Crystalized state and hands control to the
 * player.
 */
namespace Pipfleet.Game;

/// <summary>The glass that holds the ship at the start of a new game. Wriggling from side to side breaks it.</summary>
public sealed class CrystalPlayer : MiniBehaviour
{
    private const float IntervalMin = 0.1f;
    private const float TiltThreshold = 0.7f;
    private const float SwingDuration = 0.4f;

    private Destroyable crystal = null!;
    /// <summary>
    /// Taken at the first accepted tilt, before any swing moves the ship; zero means not taken yet.
    /// </summary>
    private Vector2 playerOrigin;
    private Vector2 origin;
    private Vector2 lastTilt;
    private float interval;

    protected override void OnCreated()
    {
        base.OnCreated();
        crystal = SceneObject.GetInChildren<Destroyable>(includeInactive: true)!;
        origin = crystal.Transform.Position;
        Enabled = false;
        crystal.Destroyed += OnCrystalDestroyed;
        GameManager.IntroMsgEnded += OnIntroMsgEnded;
    }

    protected override void OnGameStateLoaded()
    {
        Enabled = false;
        if (PlayerState.Crystalized)
            crystal.Restore(forceRestore: true);
    }

    protected override void MiniUpdate()
    {
        if (PauseManager.IsPaused)
            return;

        interval += Time.UnscaledDelta;
        if (crystal.IsDestroyed)
        {
            Enabled = false;
            return;
        }

        // Cleared at each update, so that only the swing tweens move the ship.
        Player.Instance.Rigid.AngularVelocity = 0f;
        Player.Instance.Rigid.Velocity = Vector2.Zero;
        var move = PlayerInputs.Move;
        // The horizontal axis wins when both are past the threshold: (0.8, -0.9) counts as a tilt
        // to the right.
        if (MathF.Abs(move.X) > TiltThreshold)
            Tilt(Vector2.UnitX * MathF.Sign(move.X));
        else if (MathF.Abs(move.Y) > TiltThreshold)
            Tilt(Vector2.UnitY * MathF.Sign(move.Y));
    }

    private void OnIntroMsgEnded()
    {
        Enabled = true;
        interval = 0f;
        Player.Instance.InputPrompt.PopIn("Move", "", 0.6f);
    }

    private void Tilt(Vector2 direction)
    {
        // Holding one direction counts once, so the player has to change direction, and at least
        // 0.1 seconds must pass between hits.
        if (direction == lastTilt || interval < IntervalMin)
            return;

        Sounds.Play(Sfx.ImpactCriticTing, 1.5f);
        Fx.MasterLowPass.CutoffFrequency += 25f;
        (interval, lastTilt) = (0f, direction);
        var ship = Player.Instance.Transform;
        if (playerOrigin == Vector2.Zero)
            playerOrigin = ship.Position;
        crystal.GetDamaged(1f);

        // The swing grows as the glass weakens: 0.1 at full hit points, 0.55 at half and 1 at
        // none. The crystal itself moves only 35% as far.
        var swing = direction * (1f - 0.9f * crystal.HpRatio);
        // Hits may come faster than the 0.4-second swing lasts, so the previous one is killed
        // before the next starts.
        ship.KillTweens();
        ship.Angle = 90f;
        ship.TweenPosition(playerOrigin, SwingDuration).From(playerOrigin + swing).Eased(Ease.OutBack).Unscaled();
        crystal.Transform.KillTweens();
        crystal.Transform.TweenPosition(origin, SwingDuration).From(origin + swing * 0.35f).Eased(Ease.OutBack).Unscaled();
    }

    private void OnCrystalDestroyed()
    {
        Music.PlayBiome(Biome.Cave);
        Player.Instance.Transform.Position = playerOrigin;
        Sounds.Play(Sfx.EarRing);
        Sounds.Fade(Sfx.EarRing, 0f, 3.1f, andStop: true);
        NpcFx.PrisonCrystalDestroyed(Transform);
        // Without this, the next state load would restore the crystal.
        PlayerState.SetCrystalized(false);
        Player.Instance.SetActive(true);
        Fx.SetAudioFxToNormal();
    }
}
