namespace Gravelight.Framework;

/// <summary>The handle of one <see cref="Tweens.Add"/> request: one sequence for each scene object among its targets.</summary>
public sealed class MultiTargetTween
{
    readonly List<Track> _tracks = [];
    readonly float _restartDelay;
    Action? _onUpdate;
    float _lastUpdateTime;
    bool _isPaused;

    internal MultiTargetTween(float restartDelay) => _restartDelay = restartDelay;

    public bool IsAlive => _tracks.Exists(static track => track.Sequence.IsAlive);

    public bool IsPaused() => _isPaused;

    public void Pause()
    {
        _isPaused = true;
        foreach (var track in _tracks) track.Sequence.SetGameIdPaused().Pause();
    }

    /// <summary>While the run is paused, its resume does the playing.</summary>
    public void Play()
    {
        _isPaused = false;
        foreach (var track in _tracks)
        {
            track.Sequence.SetGameId();
            if (!Clock.Game.IsPaused) track.Sequence.Play();
        }
    }

    /// <summary>
    /// Replays the first start values. All sequences wait the first target's delay: a stagger is not repeated. Killing a
    /// waiting sequence calls off its start, in place of the stop callback. The handle's paused flag is left as it was,
    /// but the sequences play: a restart is a start.
    /// </summary>
    public void Restart()
    {
        foreach (var track in _tracks)
        {
            track.Sequence.SetGameId().Restart();
            if (AddDelay(track, _restartDelay, startsUnlessPaused: false) is { } start)
                track.Sequence.OnKill(() => start.Kill());
        }
    }

    public void Kill()
    {
        _onUpdate = null;

        // A stop callback may kill this handle again, which empties the list under us.
        for (var i = 0; i < _tracks.Count; i++)
        {
            _tracks[i].PendingStart?.Kill();
            _tracks[i].Sequence.Kill();
        }

        _tracks.Clear();
    }

    public MultiTargetTween SetAutoKill(bool autoKill)
    {
        foreach (var track in _tracks) track.Sequence.AutoKill = autoKill;
        return this;
    }

    public void SetOnUpdate(Action? callback) => _onUpdate = callback;

    public Sequence GetFirstTween() => _tracks[0].Sequence;

    public Sequence GetLastTween() => _tracks[^1].Sequence;

    /// <summary>The sequence that ends last, delay included; of equals, the last.</summary>
    public Sequence GetLongestTween()
    {
        var longest = _tracks[0];
        foreach (var track in _tracks)
            if (track.Length >= longest.Length) longest = track;
        return longest.Sequence;
    }

    internal bool IsEmpty => _tracks.Count == 0;

    internal void Add(Sequence sequence, float delay)
    {
        var track = new Track(sequence, delay);
        _tracks.Add(track);
        AddDelay(track, delay);
    }

    /// <summary>Every sequence calls this; the request's callback hears of it once for each step of the game clock.</summary>
    internal void OnUpdate()
    {
        if (Clock.Game.Now == _lastUpdateTime) return;
        _lastUpdateTime = Clock.Game.Now;
        _onUpdate?.Invoke();
    }

    /// <summary>
    /// A waiting sequence carries the paused tag, so that resuming the run does not start it early, and takes the run's tag
    /// back when it starts. The first start waits for a paused handle's play; a restart's does not.
    /// </summary>
    Tween? AddDelay(Track track, float seconds, bool startsUnlessPaused = true)
    {
        track.PendingStart?.Kill();
        if (seconds <= 0) return track.PendingStart = null;
        var sequence = track.Sequence.SetGameIdPaused();
        sequence.Pause();
        return track.PendingStart = Tweener.Delay(seconds, () =>
        {
            if (!startsUnlessPaused || !_isPaused) sequence.SetGameId().Play();
        }).SetGameId();
    }

    sealed class Track(Sequence sequence, float delay)
    {
        public Sequence Sequence => sequence;
        public Tween? PendingStart { get; set; }
        public float Length => delay + sequence.FullDuration;
    }
}
