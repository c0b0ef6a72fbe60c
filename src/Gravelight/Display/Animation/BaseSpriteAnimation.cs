namespace Gravelight.Framework;

/// <summary>
/// Named flip-book animations of one picture, advanced by <see cref="SpriteAnimationController"/>. Unknown names are ignored.
/// </summary>
public abstract class BaseSpriteAnimation : Component
{
    readonly Dictionary<string, FrameAnimationData> _animations = [];

    /// <summary>Added when the object is created; the first one starts playing.</summary>
    public FrameAnimationData[] DefaultAnimations { get; init; } = [];

    public FrameAnimationData? CurrentAnimation { get; private set; }
    public bool IsPaused { get; set; }

    internal bool IsListed { get; set; }

    public static bool IsAnimDataValid(FrameAnimationData? animation) => animation is { Frames.Count: > 0 };

    /// <summary>An animation already known by this name stays as it was.</summary>
    /// <param name="autoSetAnimation">Plays it when nothing else is playing.</param>
    public BaseSpriteAnimation AddAnimation(string animName, IReadOnlyList<Sprite> frames, int fps, bool shouldLoop,
        bool startRandomFrame = false, Action? onComplete = null, bool autoSetAnimation = true)
    {
        Store(GetAnimation(animName) ?? new(animName, frames, fps, shouldLoop, startRandomFrame, onComplete), autoSetAnimation);
        return this;
    }

    public void SetAnimation(FrameAnimationData? newAnim)
    {
        if (newAnim is not { Frames.Count: > 0 }) return;
        CurrentAnimation = newAnim;
        newAnim.Reset();
        ApplySpriteFrame(newAnim.GetFrame());
    }

    public void SetAnimation(string animName) => SetAnimation(GetAnimation(animName));

    public void Play(string animName) => SetAnimation(animName);

    /// <summary>The frame rate stays for later plays.</summary>
    public void Play(string animName, int frameRate)
    {
        GetAnimation(animName)?.Fps = frameRate;
        SetAnimation(animName);
    }

    public FrameAnimationData? GetAnimation(string animName) => _animations.GetValueOrDefault(animName);

    public bool ContainsAnim(string animName) => _animations.ContainsKey(animName);

    public void AddCompletionCallback(string animName, Action callback) =>
        GetAnimation(animName)?.AddCompletionCallback(callback);

    public void RemoveCompletionCallback(string animName, Action callback) =>
        GetAnimation(animName)?.RemoveCompletionCallback(callback);

    public void ClearCallbacksForAnim(string animName) => GetAnimation(animName)?.ClearCallbacks();

    public void CleanAnimations()
    {
        _animations.Clear();
        CurrentAnimation?.Reset();
        Stop();
    }

    /// <summary>The frame shown stays.</summary>
    public void Stop() => CurrentAnimation = null;

    public void InternalUpdate(float deltaTime)
    {
        if (IsPaused || CurrentAnimation is not { HasCompleted: false } animation) return;
        animation.AddTime(deltaTime);

        // A completion listener may have switched or dropped the animation.
        if (animation.FrameChanged && animation == CurrentAnimation) ApplySpriteFrame(animation.GetFrame());
    }

    protected abstract void ApplySpriteFrame(Sprite frame);

    protected override void OnCreate()
    {
        foreach (var animation in DefaultAnimations) Store(animation, play: true);
    }

    protected override void OnEnable() => SpriteAnimationController.Add(this);

    void Store(FrameAnimationData animation, bool play)
    {
        _animations.TryAdd(animation.Name, animation);
        if (play && CurrentAnimation == null) SetAnimation(animation);
    }
}
