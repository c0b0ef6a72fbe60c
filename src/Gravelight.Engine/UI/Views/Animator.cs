namespace Gravelight.Engine;

/// <summary>
/// Plays the clip of the flag that is set, else <see cref="Idle"/>, once through. Disabling it holds the clip; deactivating its
/// object also clears the flags and rewinds.
/// </summary>
public sealed class Animator : Component
{
    readonly OrderedDictionary<string, AnimationClip> _clips = [];
    readonly HashSet<string> _flags = [];
    AnimationClip? _playing;
    float _time;
    int _nextEvent;

    public AnimationClip? Idle { get; set; }

    /// <summary>
    /// When set, a flag's clip is shown at this fraction of its length instead of running by itself. A jump forward fires every
    /// event it passes.
    /// </summary>
    public float? NormalizedTime { get; set; }

    public Animator When(string flag, AnimationClip clip)
    {
        _clips[flag] = clip;
        return this;
    }

    public void SetFlag(string flag, bool isSet)
    {
        if (!_clips.ContainsKey(flag)) Log.Fault($"{Name} has no clip for the flag \"{flag}\"");
        if (isSet) _flags.Add(flag);
        else _flags.Remove(flag);
    }

    protected internal override void OnLateFrame()
    {
        var clip = WantedClip();
        if (clip != _playing) (_playing, _time, _nextEvent) = (clip, 0, 0);
        else if (clip is null || (_time >= clip.Length && NormalizedTime is null)) return;
        if (clip is null) return;

        _time = clip != Idle && NormalizedTime is { } fraction ? fraction * clip.Length : _time + Time.Delta;
        clip.Sample(_time);
        while (_playing == clip && Enabled && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
            clip.Events[_nextEvent++].Call();
    }

    protected override void OnDisable()
    {
        if (GameObject.IsActive) return;
        _flags.Clear();
        _playing = null;
        if (NormalizedTime is not null) NormalizedTime = 0;
    }

    AnimationClip? WantedClip()
    {
        foreach (var (flag, clip) in _clips)
            if (_flags.Contains(flag)) return clip;
        return Idle;
    }
}
