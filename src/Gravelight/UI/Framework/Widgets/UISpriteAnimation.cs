namespace Gravelight.UI;

/// <summary>A flip-book on the image of its object: looping, or once for each <see cref="Play"/>.</summary>
public sealed class UISpriteAnimation : UIComponent
{
    float _currentTimer, _triggerTimer;
    int _index;
    bool _isPlayingManually, _hideWhenDone = true;
    Action? _onComplete;

    public Clock Clock { get; init; } = Clock.Root;

    /// <summary>The frame interval is fixed on creation; a later change only alters how long the tweens last.</summary>
    public int FPS { get; set; } = 8;

    public bool PlayManually { get; set; }
    public bool IsPaused { get; set; }
    public List<Sprite> sprites { get; set; } = [];

    /// <summary>The scale runs between these over each pass.</summary>
    public (Vector2 Start, Vector2 End)? ScaleTween { get; init; }

    /// <summary>The anchored position runs between these over each pass.</summary>
    public (Vector2 Start, Vector2 End)? PositionTween { get; init; }

    public Image Image => field ??= GameObject.Get<Image>();

    public void Play(bool hideWhenDone = true)
    {
        _isPlayingManually = Image.Enabled = true;
        (_hideWhenDone, _currentTimer) = (hideWhenDone, 0);
        Reset();
    }

    public void Reset() => ShowFrame(0);

    public void Clean() => sprites = [];

    public void SetCallback(Action? onComplete) => _onComplete = onComplete;

    public void SetFPS(int fps) => FPS = fps;

    protected override void OnCreate() => _triggerTimer = 1f / FPS;

    protected override void OnFrame()
    {
        if ((PlayManually && !_isPlayingManually) || IsPaused || sprites.Count == 0) return;
        _currentTimer += Clock.Delta;
        if (_index == 0) StartTweens();
        if (_currentTimer <= _triggerTimer) return;
        _currentTimer = 0;
        if (++_index < sprites.Count) ShowFrame(_index);
        else Complete();
    }

    void Complete()
    {
        _onComplete?.Invoke();
        if (!PlayManually)
        {
            Reset();
            return;
        }

        _isPlayingManually = false;
        if (_hideWhenDone) Image.Enabled = false;
    }

    void ShowFrame(int index)
    {
        _index = index;
        if (index < sprites.Count) Image.Sprite = sprites[index];
    }

    void StartTweens()
    {
        var seconds = (float)sprites.Count / FPS;
        if (ScaleTween is { } scale)
        {
            Transform.LocalScale = scale.Start;
            Transform.TweenScale(scale.End, seconds);
        }

        if (PositionTween is { } position)
        {
            Rect.AnchoredPosition = position.Start;
            Rect.TweenAnchored(position.End, seconds);
        }
    }
}
