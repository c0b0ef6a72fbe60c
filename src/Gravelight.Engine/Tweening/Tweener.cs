namespace Gravelight.Engine;

/// <summary>Makes tweens and steps them once a frame, in the order they were made. Times are seconds.</summary>
public static class Tweener
{
    static readonly List<Tween> All = [];

    public static int AliveCount => All.Count(IsRunByUs);

    public static Sequence Sequence() => new();

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new PropertyTween<(Func<float> Get, Action<float> Set)>(
            (get, set), static p => new(p.Get()), static (p, v) => p.Set(v.X), new(end), seconds);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new PropertyTween<(Func<Vector2> Get, Action<Vector2> Set)>(
            (get, set), static p => p.Get().AsVector4(), static (p, v) => p.Set(v.AsVector2()), end.AsVector4(), seconds);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new PropertyTween<(Func<Color> Get, Action<Color> Set)>(
            (get, set), static p => p.Get().ToVector(), static (p, v) => p.Set(Color.FromVector(v)), end.ToVector(), seconds);

    /// <summary>Runs a number between two known values.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new PropertyTween<(float From, Action<float> Set)>(
            (from, set), static p => new(p.From), static (p, v) => p.Set(v.X), new(to), seconds);

    /// <summary>Tweens one number of a subject, which is also the target. With static lambdas nothing is captured.</summary>
    public static Tween Of<T>(T subject, Func<T, float> get, Action<T, float> set, float end, float seconds) where T : class =>
        new PropertyTween<(T Subject, Func<T, float> Get, Action<T, float> Set)>(
            (subject, get, set), static p => new(p.Get(p.Subject)), static (p, v) => p.Set(p.Subject, v.X), new(end), seconds)
        { Target = subject };

    /// <summary>Calls back after a while; with <c>Repeat</c>, after every such while.</summary>
    public static Tween Delay(float seconds, Action callback) => new DelayedCall(seconds) { Looped = callback };

    public static void Pause(string id) => ForEach(tween => tween.Id == id, tween => tween.Pause());

    public static void Play(string id) => ForEach(tween => tween.Id == id, tween => tween.Play());

    public static void Kill(string id) => ForEach(tween => tween.Id == id, tween => tween.Kill());

    public static void KillOf(object target) => ForEach(tween => tween.Target == target, tween => tween.Kill());

    public static void KillAll() => ForEach(_ => true, tween => tween.Kill());

    internal static void Register(Tween tween) => All.Add(tween);

    /// <summary>Steps every playing tween. One made meanwhile waits for the next step.</summary>
    static void Update()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (!IsRunByUs(tween)) continue;
            if (tween.LostTarget) tween.Discard();
            else if (tween.IsPlaying) Step(tween, tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }

        All.RemoveAll(static tween => !IsRunByUs(tween));
    }

    static bool IsRunByUs(Tween tween) => tween.IsAlive && !tween.IsNested;

    static void Step(Tween tween, float deltaTime)
    {
        try
        {
            tween.Update(deltaTime);
        }
        catch (Exception exception)
        {
            // Left alive, it would throw again on every frame.
            tween.Discard();
            Log.Exception(exception);
        }
    }

    /// <summary>Safe inside callbacks: the list only shrinks at the end of an update.</summary>
    static void ForEach(Predicate<Tween> matches, Action<Tween> act)
    {
        for (int i = 0, count = All.Count; i < count; i++)
            if (IsRunByUs(All[i]) && matches(All[i])) act(All[i]);
    }

    [ProcessReset]
    static void Reset()
    {
        foreach (var tween in All) tween.Discard();
        All.Clear();
        GameLoop.TweenPhase = Update;
    }

    sealed class DelayedCall(float seconds) : Tween(seconds, Easing.Linear)
    {
        private protected override void Show(float time, bool atEnd) { }

        private protected override void ShowStart() { }
    }
}
