namespace Gravelight.Framework;

/// <summary>Slides the picture of the sprite renderer on its object, wrapping round. It stands still in the pause.</summary>
public sealed class SpriteScroller : GameBehaviour
{
    Vector2 _speed, _scrollOffset, _textureOffset;

    /// <summary>The speeds at the pause, which the resume puts back whatever was set meanwhile.</summary>
    Vector2 _prevSpeed;

    /// <summary>The way scrolled so far, in pictures. It is summed up so that a change of speed makes no jump.</summary>
    Vector2 _phase;

    public SpriteRenderer Renderer => field ??= GameObject.Get<SpriteRenderer>();

    /// <summary>In pictures a second.</summary>
    public void SetScrollSpeedX(float speed) => _speed.X = speed;

    public void SetScrollSpeedY(float speed) => _speed.Y = speed;

    /// <summary>In world units.</summary>
    public void SetScrollOffsetX(float offset) => Set(ref _scrollOffset.X, offset);

    public void SetScrollOffsetY(float offset) => Set(ref _scrollOffset.Y, offset);

    public void SetTextureOffsetX(float offset) => Set(ref _textureOffset.X, offset);

    public void SetTextureOffsetY(float offset) => Set(ref _textureOffset.Y, offset);

    public void SpriteUpdated() => Renderer.Scroll = _scrollOffset + _textureOffset + _phase * (Renderer.Sprite?.Size ?? default);

    protected override void OnFirstFrame()
    {
        if (Renderer.SharedMaterial.Name.StartsWith(nameof(MaterialType.ScrollableSprite))) return;
        Log.Info($"NAME: {Renderer.SharedMaterial.Name}");
        Log.Fault($"Material on {Renderer.Name} ({nameof(SpriteRenderer)}) must be set to 'ScrollableSprite' in order to use "
            + "the SpriteScroller component.");
        Enabled = false;
    }

    protected override void OnPause() => (_prevSpeed, _speed) = (_speed, Vector2.Zero);

    protected override void OnResume() => (_speed, _prevSpeed) = (_prevSpeed, Vector2.Zero);

    protected override void OnUpdate()
    {
        _phase += _speed * PauseSystem.DeltaTime;
        _phase = new(_phase.X % 1, _phase.Y % 1);
        SpriteUpdated();
    }

    void Set(ref float setting, float value)
    {
        setting = value;
        SpriteUpdated();
    }
}
