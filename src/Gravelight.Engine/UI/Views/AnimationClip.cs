namespace Gravelight.Engine;

/// <summary>A coded timeline for an <see cref="Animator"/>: tracks of keyed numbers, and events. Times are seconds.</summary>
public sealed class AnimationClip(float length)
{
    readonly List<(Action<float> Set, Easing Ease, (float Time, float Value)[] Keys)> _tracks = [];
    readonly List<(float Time, Action Call)> _events = [];

    public float Length => length;

    internal IReadOnlyList<(float Time, Action Call)> Events => _events;

    public AnimationClip Track(Action<float> set, params (float Time, float Value)[] keys) => Track(set, Easing.Linear, keys);

    /// <summary>Keys come in order of time. Before the first and after the last, the value holds.</summary>
    public AnimationClip Track(Action<float> set, Easing ease, params (float Time, float Value)[] keys)
    {
        _tracks.Add((set, ease, keys));
        return this;
    }

    /// <summary>Events of the same moment fire in the order they were added.</summary>
    public AnimationClip At(float time, Action call)
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    public void Sample(float time)
    {
        foreach (var (set, ease, keys) in _tracks) set(ValueAt(keys, ease, time));
    }

    static float ValueAt((float Time, float Value)[] keys, Easing ease, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time) continue;
            return float.Lerp(from.Value, to.Value, Easings.Evaluate(ease, (time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
