namespace Gravelight.Engine;

/// <summary>Moves the camera of its object: follows weighted targets, zooms and shakes, on engine time.</summary>
public sealed class CameraRig : Component
{
    readonly List<Target> _targets = [];
    readonly List<Transition> _zooms = [];
    Camera _camera = null!;
    CameraShake? _shake;
    float _shakeElapsed;

    /// <summary>Where the camera looks, and where it stands after shaking and rounding.</summary>
    Vector2 _focus, _placed;

    /// <summary>Holds whatever weight the targets leave over, so that they can fade in and out against something.</summary>
    Vector2 _rest;

    public event Action? ShakeCompleted;

    public static CameraRig Main => Camera.Main.GameObject.Get<CameraRig>();

    public Dictionary<string, CameraShake> Shakes { get; init; } = [];

    protected internal override int LateOrder => LatePhase.Camera;

    /// <summary>Starts following; the target's pull grows to its weight over the given time.</summary>
    public void Follow(Transform target, float seconds = 0, float weight = 1, Vector2 offset = default)
    {
        var entry = BeginChange(target);
        if (entry is null) _targets.Add(entry = new Target(target));
        entry.Offset = offset;
        entry.Weight = new Transition(entry.Weight.Value, weight, seconds);
    }

    /// <summary>Lets a target's pull fade. With no target left, the camera stays where it is.</summary>
    public void Drop(Transform target, float seconds = 0)
    {
        if (BeginChange(target) is { } entry) entry.Weight = new Transition(entry.Weight.Value, 0, seconds);
    }

    public void DropAll() => _targets.Clear();

    /// <summary>Ends all transitions and centres on the targets now.</summary>
    public void SnapToTargets()
    {
        NoticeOutsideMove();
        FollowTargets(float.MaxValue);
        Place(default);
    }

    /// <summary>Adds to the orthographic size, easing in and out. Zooms that overlap add up.</summary>
    public void Zoom(float amount, float seconds)
    {
        if (seconds > 0) _zooms.Add(new Transition(0, amount, seconds));
        else _camera.OrthographicSize += amount;
    }

    /// <summary>Plays one of <see cref="Shakes"/> in place of any that is running.</summary>
    public void Shake(string name)
    {
        // An unknown shake still completes, since things wait for that.
        if (!Shakes.TryGetValue(name, out var shake)) Log.Fault($"The camera has no shake named {name}");
        (_shake, _shakeElapsed) = (shake, 0);
    }

    protected override void OnCreate() => _camera = GameObject.GetOrAdd<Camera>();

    protected internal override void OnLateFrame()
    {
        var seconds = Time.Delta;
        NoticeOutsideMove();
        FollowTargets(seconds);
        StepZooms(seconds);
        _shakeElapsed += seconds;
        var shakeEnded = _shakeElapsed >= _shake?.Seconds;
        if (shakeEnded) _shake = null;
        Place(_shake?.OffsetAt(_shakeElapsed) ?? default);
        if (shakeEnded) ShakeCompleted?.Invoke();
    }

    Target? BeginChange(Transform target)
    {
        NoticeOutsideMove();
        _rest = _focus;
        return _targets.Find(entry => entry.Transform == target);
    }

    void NoticeOutsideMove()
    {
        if (Transform.Position != _placed) _focus = _rest = _placed = Transform.Position;
    }

    void FollowTargets(float seconds)
    {
        var (sum, total) = (Vector2.Zero, 0f);
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            var target = _targets[i];
            target.Weight.Elapsed += seconds;
            if (!target.Transform.Exists() || target.Weight is { IsDone: true, To: <= 0 })
            {
                _targets.RemoveAt(i);
                _rest = _focus;
                continue;
            }

            sum += (target.Transform.Position + target.Offset) * target.Weight.Value;
            total += target.Weight.Value;
        }

        if (total > 0) _focus = total >= 1 ? sum / total : sum + _rest * (1 - total);
    }

    void StepZooms(float seconds)
    {
        for (var i = _zooms.Count - 1; i >= 0; i--)
        {
            var (before, zoom) = (_zooms[i].Value, _zooms[i] with { Elapsed = _zooms[i].Elapsed + seconds });
            _camera.OrthographicSize += zoom.Value - before;
            if (zoom.IsDone) _zooms.RemoveAt(i);
            else _zooms[i] = zoom;
        }
    }

    // On whole pixels, so that what is fixed to the camera does not jitter.
    void Place(Vector2 shake)
    {
        _placed = Vector2.Round((_focus + shake) * Sprite.DefaultPixelsPerUnit) / Sprite.DefaultPixelsPerUnit;
        Transform.Position = _placed;
    }

    record struct Transition(float From, float To, float Seconds, float Elapsed = 0)
    {
        public readonly bool IsDone => Elapsed >= Seconds;
        public readonly float Value => IsDone ? To : float.Lerp(From, To, (1 - MathF.Cos(Elapsed / Seconds * MathF.PI)) / 2);
    }

    sealed class Target(Transform transform)
    {
        public readonly Transform Transform = transform;
        public Vector2 Offset;
        public Transition Weight;
    }
}
