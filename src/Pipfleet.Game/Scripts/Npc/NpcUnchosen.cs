/*
 * Plays a chain of meetings in which a character is approached, startled and flees. MiniUpdate
 * waits for the ship to come near, and Greet then holds the ship still while React and Flee follow
 * on a timer. Flee moves the character to a spot planned for its Id, and FleeEnd counts the flight
 * and returns to waiting. The count sets how calm it is and which meeting is the last, after which
 * it is switched off.
 */
namespace Pipfleet.Game;

/// <summary>A character that shies away from each meeting, calmer every time, and leaves for good after the last.</summary>
public sealed class NpcUnchosen : Npc
{
    private const float Leash = 18f;
    private const float RunSpeed = 22f;

    [Authored] private ParticleEmitter? particleReveal;
    [Authored] private Transform[] snowFleePoint = [];

    private Vector2 originLocalPos;
    private Vector2 targetLocalPos;
    private State state;
    private int fleeCount;

    public enum State
    {
        None,
        Wait,
        Greet,
        Flee,
    }

    /// <summary>
    /// Highest count that is still an ordinary meeting. With 3, counts 0 to 3 are four ordinary
    /// meetings and count 4 is the last. In the snow, each flee point serves one ordinary meeting.
    /// </summary>
    private int NbFlee => Id == NpcIds.UnchosenPurpleSnow ? snowFleePoint.Length - 1 : 3;
    /// <summary>
    /// Rises from 0 to 1 over the ordinary meetings and passes 1 at the last, 4/3 when NbFlee is 3.
    /// The lower bound of 1 avoids dividing by zero when there is a single flee point.
    /// </summary>
    private float CalmRatio => (float)fleeCount / Math.Max(NbFlee, 1);
    private bool IsLastMeeting => fleeCount > NbFlee;

    public void Free(Vector2 position)
    {
        UpdateState();
        (state, fleeCount) = (State.Wait, 0);
        Transform.Position = position;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        originLocalPos = targetLocalPos = Transform.LocalPosition;
    }

    protected override void OnGameStateLoaded()
    {
        base.OnGameStateLoaded();
        (state, fleeCount) = (Freed ? State.Wait : State.None, 0);
        Transform.LocalPosition = originLocalPos;
        Fx.Dungeon5EarthQuakeStop();
    }

    protected override void MiniUpdate()
    {
        base.MiniUpdate();
        var flight = targetLocalPos - Transform.LocalPosition;
        // Looks where it is going, then turns to the ship for the last 8 units. On the final
        // flight it does not look back.
        if (state == State.Flee)
            Rotable.RotateTowards(!IsLastMeeting && flight.Length() < 8f ? AIHelper.ToPlayer(Transform) : flight.Normalized());
        if (state != State.Wait)
            return;

        if (DistanceToPlayer < DistanceLook)
            Rotable.RotateTowards(AIHelper.ToPlayer(Transform));
        // UnchosenPurple lets the ship come closer each time: 5 units at first, 2.5 at a ratio of
        // 1. An inactive ship is not greeted, as something else may be holding it.
        if (DistanceToPlayer < (Id == NpcIds.UnchosenPurple ? 5f - 2.5f * CalmRatio : DistanceGreet) && Player.Instance.Active)
            Greet();
    }

    private void Greet()
    {
        Player.Instance.SetActive(false);
        state = State.Greet;
        Player.View.LookAt(Transform.Position, 0.5f, Ease.InOutSine);
        Player.Emote.Play(Emotes.Surprised);
        Tweens.Sequence().WithId(Fx.ToKillOnLoad).InsertCallback(0.8f, React).InsertCallback(1.8f, Flee);
    }

    private void React()
    {
        NpcFx.Greet(Tweenable, Id);
        Tweenable.ShakePosition(20f, (CalmRatio / -3f + 0.2f) * 0.3f, 40);
        if (!IsLastMeeting)
            return;

        particleReveal?.Play();
        if (Id == NpcIds.UnchosenPurple)
            Fx.Dungeon5EarthQuake();
        // Clears the greeting and the shake started above, so that the stronger shake runs alone.
        Tweenable.KillTweens();
        Tweenable.ShakePosition(1f, 0.3f, 20);
        Sounds.Play(Sfx.BossFinalAppear, 0.5f, 2.2f);
    }

    private void Flee()
    {
        Player.Instance.SetActive(true);
        state = State.Flee;
        var (duration, ease) = Id switch
        {
            NpcIds.UnchosenPurple => PlanRetreat(),
            NpcIds.UnchosenPurpleSnow => PlanRun(),
            _ => (1f, Ease.InOutSine),
        };
        Transform.TweenLocalPosition(targetLocalPos, duration).Eased(ease).WithId(Fx.ToKillOnLoad).OnComplete(FleeEnd);
    }

    private (float Duration, Ease Ease) PlanRetreat()
    {
        if (IsLastMeeting)
        {
            targetLocalPos = originLocalPos - Vector2.UnitY * 175f;
            Player.Emote.Play(Emotes.Shameful, 0.5f);
            Fx.HurtPlayerEarthQuake(initialCall: true);
            return (10f, Ease.Linear);
        }

        var away = Transform.LocalPosition - AIHelper.ToPlayer(Transform) * 6.5f * (1f - 0.5f * CalmRatio);
        // The last ordinary flight leads home, so the final exit sets out from there. Before that,
        // a character more than 18 units from its parent's origin is sent back to that origin
        // instead of farther away.
        targetLocalPos = fleeCount == NbFlee ? originLocalPos : Transform.LocalPosition.Length() > Leash ? Vector2.Zero : away;
        return (1f, Ease.InOutSine);
    }

    private (float Duration, Ease Ease) PlanRun()
    {
        // At the last meeting the points are used up, so the target stays where it was and the
        // distance is about zero.
        if (fleeCount < snowFleePoint.Length)
            targetLocalPos = snowFleePoint[fleeCount].LocalPosition;
        var distance = Vector2.Distance(Transform.LocalPosition, targetLocalPos);
        // A long run keeps a steady speed, 44 units taking 2 seconds. Up to 5 units takes an eased
        // second, and under 0.1 takes no time.
        return distance > 5f ? (distance / RunSpeed, Ease.Linear) : (distance < 0.1f ? 0f : 1f, Ease.InOutSine);
    }

    private void FleeEnd()
    {
        if (IsLastMeeting)
        {
            WorldState.Set(Id.Str(), false);
            // The state stays at Flee here, so no new greeting can begin during the snow
            // character's three-second wait.
            Tweens.After(Id == NpcIds.UnchosenPurpleSnow ? 3f : 0f, () => SceneObject.SetActive(false)).WithId(Fx.ToKillOnLoad);
        }
        else
        {
            state = State.Wait;
        }

        // Raised last, because IsLastMeeting above must still judge the meeting that has just
        // ended.
        fleeCount++;
    }
}
