/*
 * Builds a level-up celebration that follows a player and destroys itself once it has played. The
 * template makes the text and the glow; Init must come next, because it creates the streaks,
 * switched off, that both animations use; Play then starts the two side by side. The text's rise
 * starts and stops the streaks, while the end of the glow schedules the destruction.
 */
namespace Gravelight.Framework;

/// <summary>
/// The celebration over the player at a level-up that needs no choice: a text that pops out, a glow and streaks.
/// </summary>
public sealed class LevelUpGizmo : Component
{
    const float LegSeconds = 0.5f, TextGap = 0.16f, TextRise = 0.64f, BlurHeight = 0.24f;
    const int TextDepth = 3100;

    ArcadeSprite? _activePlayer;
    ParticleSystem _streaks = null!;

    public static Template<LevelUpGizmo> Template { get; } = new(o => o.Add(new LevelUpGizmo
    {
        TextParent = o.Child("Text")
            .Add(new WorldText { Text = Terms.Get("lang/levelup_gizmo"), FontSize = 2 * Font.NaturalSize })
            .SetTint(0xFADD6D).SetDepth(TextDepth).Transform,
        Blur = o.Child("Blur").AddSprite("vfx", "blur128", BlendMode.Add).FillStyle(0x8888FF, 0).SetDepth(-2),
    }));

    public required Transform TextParent { get; init; }
    public required SpriteRenderer Blur { get; init; }

    public void Init(ArcadeSprite activePlayer)
    {
        _activePlayer = activePlayer;
        _streaks = this.AddParticles(new()
        {
            _spritesheet = "vfx",
            _frame = ["PfxLine2"],
            _y = 0.32f,
            _lifespan = 250,
            _angleSteps = 16,
            _speed = (60, 90),
            _quantity = 10,
            _scaleX = (0.5f, 0),
            _scaleY = (4, 0),
            _alpha = (0.35f, 0),
            _emitZone = new(new Line(-0.16f, 0, 0.16f, 0), EmitZoneType.Edge) { _overrideRotation = Vector3.Zero },
            _frequency = 1,
            _blendMode = BlendMode.Add,
            _on = false,
        });
        // Places the gizmo at once instead of leaving it where it was made until the next frame.
        OnFrame();
    }

    public void Play()
    {
        AnimateLevelUpText();
        AnimateBlur();
    }

    protected override void OnFrame()
    {
        if (_activePlayer.Exists()) Transform.Position = _activePlayer.Transform.Position;
    }

    void AnimateLevelUpText()
    {
        // Heights are local, above the player's position: a sprite 0.5 high puts the text at 0.66,
        // from where it rises to 1.3; without a player it starts at 0.16.
        var height = (_activePlayer?.displaySize.Y ?? 0) + TextGap;
        (TextParent.LocalScale, TextParent.LocalPosition) = (Vector2.Zero, new(0, height));
        TextParent.TweenScale(1, LegSeconds).WithEase(Easing.InOutSine).Yoyo(2);
        TextParent.TweenLocalY(height + TextRise, LegSeconds).WithEase(Easing.InOutSine).Yoyo(2).SetGameId()
            .OnStart(() => _streaks.Start()).OnComplete(_streaks.StopEmitting);
    }

    /// <summary>
    /// This call counts in milliseconds, so the leg of 0.5 s becomes 500. The destruction waits for
    /// the remaining lifetime, so that streaks still alive at the end can finish.
    /// </summary>
    void AnimateBlur() => Tweens.Add(new()
    {
        targets = [Blur.SetLocalPosition(0, BlurHeight).SetScale(0), Blur.Transform],
        duration = LegSeconds * 1000,
        alpha = 1,
        scale = 1,
        yoyo = true,
        onComplete = () => Tweener.Delay(_streaks.GetRemainingLifetime(), GameObject.Destroy).SetGameId(),
    });
}
