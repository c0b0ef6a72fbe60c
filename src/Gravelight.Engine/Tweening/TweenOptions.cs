namespace Gravelight.Engine;

/// <summary>Chained settings of a tween. Each callback is one slot: a later one replaces the earlier.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Easing ease) => tween.Having(tween.Ease = ease);

        public T Linear() => tween.WithEase(Easing.Linear);

        /// <summary>Waits once before the first cycle.</summary>
        public T After(float seconds) => tween.Having(tween.Delay = seconds);

        /// <summary>Plays this many cycles in all, each from the start values.</summary>
        public T Repeat(int cycles = Tween.Forever) => tween.Having(tween.Loops = cycles);

        /// <summary>Plays this many legs in all, every second one backwards.</summary>
        public T Yoyo(int legs = Tween.Forever) =>
            tween.Repeat(legs).Having(tween.IsIncremental = false).Having(tween.IsYoyo = true);

        /// <summary>Plays this many cycles in all, each adding the first cycle's change again.</summary>
        public T Incremental(int cycles = Tween.Forever) =>
            tween.Repeat(cycles).Having(tween.IsYoyo = false).Having(tween.IsIncremental = true);

        /// <summary>Reads the end value as a change from the start value.</summary>
        public T Relative() => tween.Having(tween.IsRelative = true);

        /// <summary>Ignores the engine's time scale.</summary>
        public T Unscaled() => tween.Having(tween.IsUnscaled = true);

        /// <summary>Survives its completion, so that it can be restarted.</summary>
        public T Keep() => tween.Having(tween.AutoKill = false);

        public T Tagged(string? id) => tween.Having(tween.Id = id);

        /// <summary>Dies with this object, and is found by <see cref="Tweener.KillOf"/>.</summary>
        public T BoundTo(object? target) => tween.Having(tween.Target = target);

        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Runs when the delay is over, before the start values are read; again after a restart.</summary>
        public T OnStart(Action? callback) => tween.Having(tween.Started = callback);

        public T OnUpdate(Action? callback) => tween.Having(tween.Updated = callback);

        /// <summary>Runs at the end of every cycle, the last included.</summary>
        public T OnLoop(Action? callback) => tween.Having(tween.Looped = callback);

        public T OnComplete(Action? callback) => tween.Having(tween.Completed = callback);

        /// <summary>Runs when the tween is killed, also by its own completion.</summary>
        public T OnKill(Action? callback) => tween.Having(tween.Killed = callback);
    }

    /// <summary>Turns an assignment into a link of the chain.</summary>
    static T Having<T, TValue>(this T tween, TValue _) => tween;
}
