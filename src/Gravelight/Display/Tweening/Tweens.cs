namespace Gravelight.Framework;

/// <summary>Animates many properties of many targets with one call, in milliseconds. The tweens pause with the run.</summary>
public static class Tweens
{
    public static MultiTargetTween Add(TweenConfig config)
    {
        HandleYoyo(config);
        var handle = new MultiTargetTween(config.GetDelay(0));
        var targets = config.targets;
        Span<bool> grouped = targets.Length <= 256 ? stackalloc bool[targets.Length] : new bool[targets.Length];
        for (var i = 0; i < targets.Length; i++)
            if (!grouped[i] && targets[i] != null) AddGroup(config, handle, i, grouped);

        if (handle.IsEmpty) return handle;
        handle.SetOnUpdate(config.onUpdate);
        AddOnStart(config, handle);
        AddOnStop(config, handle);
        AddOnComplete(config, handle);
        return handle;
    }

    /// <summary>For a stagger field: target k gets k times the value.</summary>
    public static Func<int, float> Stagger(float value) => StaggerUtils.GetStaggerFunc(value);

    static void HandleYoyo(TweenConfig config)
    {
        if (!config.yoyo) return;
        if (config.repeat is 0 or 1) config.repeat = 2;

        // The wait opens the way out and closes the way back, so the two halves meet.
        // An endless one becomes the least whole number, which waits for nothing.
        config.repeatDelay = float.IsFinite(config.repeatDelay) ? MathF.Truncate(config.repeatDelay / 2)
            : float.IsNaN(config.repeatDelay) ? 0 : int.MinValue;
    }

    /// <summary>
    /// Makes the one sequence of all targets that share a scene object with the target at <paramref name="first"/>.
    /// </summary>
    static void AddGroup(TweenConfig config, MultiTargetTween handle, int first, Span<bool> grouped)
    {
        var sequence = Tweener.Sequence().SetGameId();
        var owner = OwnerOf(config.targets[first]);
        var (delay, members) = (0f, 0);
        HashSet<object> taken = new(ReferenceEqualityComparer.Instance);
        for (var i = first; i < config.targets.Length; i++)
        {
            if (config.targets[i] is not { } target || OwnerOf(target) != owner) continue;
            grouped[i] = true;

            // A target listed again is the same target: it is tweened once, at its first place.
            if (!taken.Add(target)) continue;
            new TweenBuilder(config, i, sequence).Animate(target);
            members++;
            if (config.GetDelay(i) is > 0 and var own && (delay == 0 || own < delay)) delay = own;
        }

        AddDelaysAndRepeats(config, sequence, members);
        AddOnRepeat(config, sequence);
        AddOnUpdate(config, sequence, handle);
        handle.Add(sequence, delay);
    }

    /// <summary>The start delays wait in the handle, which can replay them; here go the waits that every cycle opens with.</summary>
    static void AddDelaysAndRepeats(TweenConfig config, Sequence sequence, int members)
    {
        AddRepeatDelay(config, sequence, members);
        AddRepeat(config, sequence);
    }

    /// <summary>Once for each member: the members of a group share one sequence, and each adds its own wait.</summary>
    static void AddRepeatDelay(TweenConfig config, Sequence sequence, int members)
    {
        if (config.repeatDelay > 0) sequence.WaitFirst(config.repeatDelay * 0.001f * members);
    }

    static void AddRepeat(TweenConfig config, Sequence sequence)
    {
        sequence.Repeat(config.repeat);
        sequence.IsYoyo = config.yoyo;
    }

    static void AddOnRepeat(TweenConfig config, Sequence sequence)
    {
        if (config.onRepeat != null) sequence.OnLoop(config.yoyo ? AfterEachReturn(sequence, config.onRepeat) : config.onRepeat);
    }

    static void AddOnUpdate(TweenConfig config, Sequence sequence, MultiTargetTween handle)
    {
        if (config.onUpdate != null) sequence.OnUpdate(handle.OnUpdate);
    }

    static void AddOnStart(TweenConfig config, MultiTargetTween handle) => handle.GetFirstTween().OnStart(config.onStart);

    static void AddOnStop(TweenConfig config, MultiTargetTween handle) => handle.GetFirstTween().OnKill(config.onStop);

    static void AddOnComplete(TweenConfig config, MultiTargetTween handle) =>
        handle.GetLongestTween().OnComplete(config.onComplete);

    static Action AfterEachReturn(Sequence sequence, Action callback) => () =>
    {
        if (sequence.CompletedLoops % 2 == 0) callback();
    };

    static GameObject? OwnerOf(object? target) => target switch
    {
        Transform transform => transform.GameObject,
        Component component => component.GameObject,
        _ => null,
    };
}
