/*
 * Plays the ship's emotes as a mix of particles, sound and short tweens. Play settles a random
 * choice and any delay, then PlayEmote picks the recipe: Express starts the particles, the voice
 * and the crystal's shine, while Shake, Squish and Spin move the ship's Tweenable transform.
 * OnCreated has to run first, since it collects the emitters that Express looks up by name.
 */
namespace Pipfleet.Game;

/// <summary>The ship has no face: it speaks with a ring of light, sparks or sweat, a chirp and a wiggle.</summary>
public sealed class PlayerEmote : Component
{
    private const string EmoteShakeTween = "EmoteShakeTween";
    private const string EmoteSquishTween = "EmoteSquishTween";
    private const string EmoteSpinTween = "EmoteSpinTween";

    /// <summary>
    /// The pool for Emotes.Random. Others, such as Hurt or Greet, have to be asked for by name.
    /// </summary>
    private static readonly Emotes[] RandomPossibleEmotes =
        [Emotes.Excited, Emotes.Happy, Emotes.Ok, Emotes.Question, Emotes.Surprised, Emotes.Tired];

    private ShineEffect? crystalShine;
    private Dictionary<string, ParticleEmitter> particles = [];
    private Tween? delayedCallTween;

    private enum Circle { None, Tiny, Wide, Red }

    private enum Drop { None, Sparks, SparksLarge, Sweat, SweatLarge, SweatMid }

    private static Transform Tweenable => Player.Instance.Tweenable;

    /// <summary>A delayed emote replaces one that is still waiting.</summary>
    public void Play(Emotes emote, float delay = 0f, bool delayIgnoreTimeScale = false)
    {
        // Drawn at the call and not when the delay ends. It has to happen before PlayEmote, which
        // has no case for Random.
        if (emote == Emotes.Random)
            emote = RandomPossibleEmotes[Rng.Range(0, RandomPossibleEmotes.Length)];
        // An emote without delay plays at once and leaves a waiting one in place.
        if (delay == 0f)
        {
            PlayEmote(emote);
            return;
        }

        delayedCallTween?.Kill();
        delayedCallTween = Tweens.After(delay, () => PlayEmote(emote), delayIgnoreTimeScale);
    }

    protected override void OnCreated()
    {
        crystalShine = SceneObject.GetComponentNamed<ShineEffect>("CrystalShineEffect");
        // Keyed by scene object name, so two emitters of the same name would make ToDictionary
        // throw.
        particles = SceneObject.GetComponentsNameStartWith<ParticleEmitter>("Emote").ToDictionary(each => each.SceneObject.Name);
    }

    private static void Shake()
    {
        // Killing the old tween leaves the ship wherever it was in mid-shake, so the position is
        // reset before a new one starts. Squish and Spin do the same for scale and angle. Each
        // effect has its own id, which lets them overlap.
        Tweens.Kill(EmoteShakeTween);
        Tweenable.LocalPosition = Vector2.Zero;
        Tweenable.ShakePosition(0.18f, new Vector2(0f, 0.05f)).WithId(EmoteShakeTween);
    }

    private static void Squish(float ratio, float duration)
    {
        var curve = FxData.Player.SquishTween;
        Tweens.Kill(EmoteSquishTween);
        Tweenable.LocalScale = Vector2.One;
        // Both axes share one id, so a single kill stops the pair. The height starts 0.12 s after
        // the width, which puts them out of step and makes the ship wobble. A ratio of 1.12
        // stretches by 12 percent.
        Tweenable.TweenScaleX(ratio, duration).Eased(curve).Yoyo(2).WithId(EmoteSquishTween);
        Tweenable.TweenScaleY(ratio, duration).Eased(curve).Yoyo(2).Delayed(0.12f).WithId(EmoteSquishTween);
    }

    private static void Spin(float angle, float duration)
    {
        Tweens.Kill(EmoteSpinTween);
        Tweenable.LocalAngle = 0f;
        // A turn of 360 degrees ends at the angle where it began, so the tween has to be told to
        // make full turns.
        Tweenable.TweenLocalAngle(angle, duration).Relative().FullTurns().Eased(FxData.Player.SpinTween).WithId(EmoteSpinTween);
    }

    private void PlayEmote(Emotes emote)
    {
        switch (emote)
        {
            case Emotes.Angry:
                Express(Circle.None, Drop.SweatMid, null);
                Shake();
                Squish(1.08f, 0.15f);
                break;
            case Emotes.Excited:
                Express(Circle.None, Drop.SparksLarge, emote);
                break;
            case Emotes.Greet or Emotes.Ok or Emotes.Question:
                Express(Circle.Tiny, Drop.Sparks, emote, shineCrystal: emote == Emotes.Greet);
                Squish(1.12f, 0.25f);
                break;
            case Emotes.Happy or Emotes.Levelup or Emotes.HappyPlus:
                // The number of turns also serves as the duration in seconds: 360 degrees in 1 s
                // or 720 in 2 s, the same speed either way.
                var turns = emote == Emotes.HappyPlus ? 2f : 1f;
                Express(Circle.Wide, Drop.SparksLarge, emote, shineCrystal: true);
                Spin(360f * turns, turns);
                break;
            case Emotes.Hurt:
                Express(Circle.None, Drop.SweatLarge, emote);
                Squish(1.12f, 0.25f);
                break;
            case Emotes.Shameful or Emotes.Tired:
                Express(emote == Emotes.Shameful ? Circle.Red : Circle.None, Drop.Sweat, emote);
                Squish(1.12f, 0.25f);
                break;
            case Emotes.Surprised:
                Express(Circle.None, Drop.SweatLarge, emote);
                Squish(1.2f, 0.32f);
                break;
        }
    }

    private void Express(Circle circle, Drop drop, Emotes? voice, bool shineCrystal = false)
    {
        if (circle is Circle.Tiny or Circle.Wide)
            particles[circle == Circle.Wide ? "EmoteCircleLarge" : "EmoteCircle"].Play();
        // Names are built from the enum members: Drop.SparksLarge plays "EmoteSparksLarge", and
        // below, Emotes.Happy sounds "PlayerEmoteHappy". Renaming a member breaks the match, and
        // an emitter that is not in the dictionary throws.
        if (drop != Drop.None)
            particles[$"Emote{drop}"].Play();
        if (voice is not null)
            Sounds.Play($"PlayerEmote{voice}");
        if (shineCrystal)
            crystalShine?.Play();
    }
}
