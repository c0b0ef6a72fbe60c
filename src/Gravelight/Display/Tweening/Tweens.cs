namespace Gravelight.Framework;

/// <summary>Animates many properties of many targets with one call, in milliseconds. The tweens pause with the run.</summary>
public static class Tweens
{
    public static MultiTargetTween Add(TweenConfig config)
    {
        HandleYoyo(config);
        var handle = new MultiTargetTween(config.DelaySeconds(0));
        var targets = config.targets;
        Span<bool> grouped = targets.Length <= 256 ? stackalloc bool[targets.Length] : new bool[targets.Length];
        for (var i = 0; i < targets.Length; i++)
            if (!grouped[i] && targets[i] != null) AddGroup(config, handle, i, grouped);

        if (handle.IsEmpty) return handle;
        ReportUnknownFields(config);
        handle.SetOnUpdate(config.onUpdate);
        handle.GetFirstTween().OnStart(config.onStart).OnKill(config.onStop);
        handle.GetLongestTween().OnComplete(config.onComplete);
        return handle;
    }

    /// <summary>For a stagger field: target k gets k times the value.</summary>
    public static Func<int, float> Stagger(float value) => index => value * index;

    static void HandleYoyo(TweenConfig config)
    {
        if (!config.yoyo) return;
        if (config.repeat is 0 or 1) config.repeat = 2;

        // The wait opens the way out and closes the way back, so the two halves meet.
        config.repeatDelay = float.IsFinite(config.repeatDelay) ? MathF.Truncate(config.repeatDelay / 2) : 0;
    }

    /// <summary>
    /// Makes the one sequence of all targets that share a scene object with the target at <paramref name="first"/>.
    /// </summary>
    static void AddGroup(TweenConfig config, MultiTargetTween handle, int first, Span<bool> grouped)
    {
        var sequence = Tweener.Sequence().SetGameId().Repeat(config.repeat);
        sequence.IsYoyo = config.yoyo;
        var owner = OwnerOf(config.targets[first]);
        var (delay, members) = (0f, 0);
        for (var i = first; i < config.targets.Length; i++)
        {
            if (config.targets[i] is not { } target || OwnerOf(target) != owner) continue;
            grouped[i] = true;
            new TweenBuilder(config, i, sequence).Animate(target);
            members++;
            if (config.DelaySeconds(i) is > 0 and var own && (delay == 0 || own < delay)) delay = own;
        }

        if (config.repeatDelay > 0) sequence.WaitFirst(config.repeatDelay * 0.001f * members);
        if (config.onRepeat != null) sequence.OnLoop(config.yoyo ? AfterEachReturn(sequence, config.onRepeat) : config.onRepeat);
        if (config.onUpdate != null) sequence.OnUpdate(handle.OnUpdate);
        handle.Add(sequence, delay);
    }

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

    /// <summary>A field need only exist on one target; on none, it is a misspelling or was not made public.</summary>
    static void ReportUnknownFields(TweenConfig config)
    {
        if (config.custom == null) return;
        foreach (var name in config.custom.Keys)
        {
            var known = false;
            foreach (var target in config.targets)
                known |= target != null && CachedCustomField.Find(target.GetType(), name) != null;
            if (!known) Log.Fault($"No tween target has a public number field named {name}");
        }
    }
}
