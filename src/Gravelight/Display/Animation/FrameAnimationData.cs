namespace Gravelight.Framework;

/// <summary>One flip-book animation and how far it has played.</summary>
public sealed class FrameAnimationData
{
    readonly bool _shouldLoop, _startOnRandomFrame;
    Action? _onComplete;
    float _currentTime;
    int _frameIndex;

    public FrameAnimationData(string name, IReadOnlyList<Sprite> frames, int fps, bool shouldLoop,
        bool startOnRandomFrame = false, Action? onComplete = null)
    {
        (Name, Frames, Fps, _shouldLoop, _startOnRandomFrame, _onComplete) =
            (name, frames, fps, shouldLoop, startOnRandomFrame, onComplete);
        SetStartingFrame();
    }

    public string Name { get; }
    public IReadOnlyList<Sprite> Frames { get; }
    public int Fps { get; set; }
    public bool HasCompleted { get; private set; }

    /// <summary>Whether the last <see cref="AddTime"/> that ran moved to another frame.</summary>
    public bool FrameChanged { get; private set; }

    float FrameInterval => 1f / Fps;

    public Sprite GetFrame() => Frames[_frameIndex];

    public int GetFrameIndex() => _frameIndex;

    /// <summary>
    /// Time beyond a frame's interval is dropped, so 8 fps plays at 7.5. The lengths of deaths are tuned to that.
    /// </summary>
    public void AddTime(float deltaTime)
    {
        if (Frames.Count == 0 || HasCompleted) return;
        _currentTime += deltaTime;
        FrameChanged = _currentTime > FrameInterval || _currentTime < 0;
        if (_currentTime < 0) StepBack();
        else if (FrameChanged) StepOn();
    }

    public void Reset()
    {
        (HasCompleted, _currentTime) = (false, 0);
        SetStartingFrame();
    }

    public void SetStartingFrame() => _frameIndex = _startOnRandomFrame ? Rng.Range(0, Frames.Count) : 0;

    public void AddCompletionCallback(Action callback) => _onComplete += callback;

    public void RemoveCompletionCallback(Action callback) => _onComplete -= callback;

    public void ClearCallbacks() => _onComplete = null;

    void StepOn()
    {
        _currentTime = 0;
        if (_shouldLoop || _frameIndex < Frames.Count - 1)
        {
            _frameIndex = (_frameIndex + 1) % Frames.Count;
            return;
        }

        // Marked first, so that a listener can play this animation again.
        HasCompleted = true;
        Log.Guard(_onComplete);
    }

    void StepBack()
    {
        _currentTime = FrameInterval;
        if (--_frameIndex < 0) _frameIndex = _shouldLoop ? Frames.Count - 1 : 0;
    }
}
