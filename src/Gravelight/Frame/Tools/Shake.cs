/*
 * StartShake records the position and the settings, OnFrame places the object at a random offset
 * from that position until the time is up, and Complete puts it back.
 */
namespace Gravelight.Framework;

/// <summary>Jitters its object around where it stands, also while the game is paused.</summary>
public sealed class Shake : Component
{
    const float DefaultDuration = 0.1f;
    const float DefaultIntensity = 0.05f;

    float _duration, _elapsed;
    Vector2 _intensity, _basePosition;
    Action? _updateCallback;

    public bool IsShaking { get; private set; }

    public void StartShake(float duration, Vector2 intensity, bool force = false, Action? callback = null)
    {
        if (IsShaking && !force) return;
        _duration = duration == 0 ? DefaultDuration : duration;
        _intensity = intensity == Vector2.Zero ? new(DefaultIntensity) : intensity;
        _elapsed = 0;
        _basePosition = Transform.Position;
        // Without a new callback, a forced restart keeps the one of the shake it replaces.
        _updateCallback = callback ?? _updateCallback;
        IsShaking = true;
    }

    public void Complete()
    {
        IsShaking = false;
        _updateCallback = null;
        Transform.Position = _basePosition;
    }

    protected override void OnFrame()
    {
        if (!IsShaking) return;
        _elapsed += Clock.Root.Delta;
        _updateCallback?.Invoke();
        // Offsets start from the recorded position, not the current one, so the jitter cannot add
        // up to a drift.
        if (_elapsed >= _duration) Complete();
        else Transform.Position = (_basePosition + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * _intensity);
    }
}
