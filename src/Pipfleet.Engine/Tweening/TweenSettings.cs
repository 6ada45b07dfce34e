using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Tweening;

/// <summary>What can be chained on a new tween or sequence. Callbacks add up, in the order given.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Any number of tweens may share an id; giving one kills nothing.</summary>
        public T WithId(string? id) => tween.With(tween.Id = id);

        public T WithTarget(object? target) => tween.With(tween.Target = target);

        public T Eased(Ease ease) => tween.With(tween.Ease = ease);

        /// <summary>The whole curve plays over the duration. Its values are taken as they are, so it may end at 0.</summary>
        public T Eased(Curve? curve) => tween.With(tween.EaseCurve = curve);

        public T Delayed(float seconds) => tween.With(tween.Delay = MathF.Max(seconds, 0f));

        public T Unscaled(bool unscaled = true) => tween.With(tween.IsUnscaled = unscaled);

        public T InPhysicsStep() => tween.With(tween.IsInPhysicsStep = true);

        /// <summary>Plays <paramref name="legs"/> times from the start; -1 is endless.</summary>
        public T Repeated(int legs = -1) => tween.With(tween.Legs = legs);

        /// <summary>Plays there and back: 2 legs end at the start, and -1 is endless.</summary>
        public T Yoyo(int legs = -1) => tween.Repeated(legs).With(tween.IsYoyo = true);

        /// <summary>Outlives its completion, so that it can be rewound or restarted.</summary>
        public T Reusable() => tween.With(tween.IsReusable = true);

        public T Paused() => tween.With(tween.IsPaused = true);

        public T OnUpdate(Action? callback) => tween.With(tween.Updated += callback);

        public T OnComplete(Action? callback) => tween.With(tween.Completed += callback);

        /// <summary>Runs however the tween ends, after completing too.</summary>
        public T OnKill(Action? callback) => tween.With(tween.Killed += callback);

        private T With<TSetting>(TSetting _) => tween;
    }
}
