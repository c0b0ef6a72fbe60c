/*
 * Builds the character's picture and moves it: walking, wiggling, bleeding and dying. BuildLooks
 * makes the renderers, the wiggle and the particles in OnCreate; SetupAnimation adds the walk
 * frames once the character's data is loaded, and Animate then turns each living frame's direction
 * into facing and motion. OnDeath collects its tweens in Dying, which UndoDeathAnimation ends on a
 * revive. Hits and deaths share one particle system, whose collisions are off for a hit and on for
 * a death.
 */
namespace Gravelight.Objects;

public partial class CharacterController
{
    const string Walk = "walk";
    const int DefaultWalkFps = 8;
    const float WiggleDegrees = 5;

    /// <summary>
    /// Stays false when the look has no walk frames, and Animate then wiggles the body instead.
    /// </summary>
    bool _hasWalkingAnimation;
    SpriteRenderer _deathNoHurtRenderer = null!;
    MultiTargetTween _wiggleTween = null!;

    public SpriteRenderer CharacterRenderer { get; private set; } = null!;
    public SpriteAnimation SpriteAnimation { get; private set; } = null!;
    public SpriteTrail SpriteTrail { get; private set; } = null!;
    public AboveCrowdCopy AboveCrowd { get; private set; } = null!;
    public int Depth => CharacterRenderer.SortingOrder;

    protected ParticleSystem DamageVfx { get; private set; } = null!;

    /// <summary>What a death sets going; a revive ends it.</summary>
    protected Lifespan Dying { get; } = new();

    public override SpriteRenderer GetAttachedRenderer() => CharacterRenderer;

    /// <summary>
    /// Clears only the fill; the tint set by TintEnabled and TintColor is left as it is.
    /// </summary>
    public void RestoreTint() => (CharacterRenderer.FillEnabled, CharacterRenderer.FillColor) = (false, Color.White);

    /// <summary>Only the picture sits on whole pixels; the body keeps its exact place.</summary>
    protected override void OnLateFrame() =>
        CharacterRenderer.Transform.Position = Vector2.Round(CurrentPos * GameManager.PPU) / GameManager.PPU;

    /// <summary>Every frame without movement.</summary>
    protected virtual void OnStop()
    {
        // Both kinds of motion are halted, whichever this character uses.
        StopWiggle();
        SpriteAnimation.IsPaused = true;
    }

    protected void StopWiggle()
    {
        _wiggleTween.Pause();
        // A paused tween leaves the body leaning wherever the swing had got to.
        angle = 0;
    }

    protected virtual void OnDeath()
    {
        // Animate no longer runs for the dead, so nothing else would halt the swing.
        _wiggleTween.Pause();
        CharacterRenderer.SetTintFill(true, Color.Red);
        if (CurrentCharacterData.noHurt)
        {
            ReleaseSoul();
        }
        else
        {
            // The body is squashed flat: twice as wide while its height goes to nothing.
            Dying.Add(CharacterRenderer.Transform.TweenScaleX(2, 1).WithEase(Easing.OutBounce));
            Dying.Add(CharacterRenderer.Transform.TweenScaleY(0, 1).Linear());
        }

        DamageVfx.CollisionEnabled = true;
        SprayFor(250);
    }

    protected void SprayFor(float millis)
    {
        DamageVfx.Start();
        TimerHelper.RegisterMillis(millis, StopParticleFX, autoDestroyOwner: this);
    }

    /// <summary>Turns the drops of a hit into sparks that fly every way.</summary>
    protected void MakeHitsSparkle()
    {
        DamageVfx.SetAngle((0, 360)).SetGravity(0);
        // Without planes, even a death, which turns collisions on, gives the sparks nothing to
        // bounce off.
        DamageVfx.CollisionPlanes.Clear();
    }

    /// <summary>
    /// Has to run before InitCharacter, whose MakeLevelOne sets the sprite and the colour of
    /// DamageVfx. The character's renderer comes first because the animation, the copy and the
    /// trail hang on it.
    /// </summary>
    void BuildLooks()
    {
        CharacterRenderer = GameObject.Child("Character").Add<SpriteRenderer>();
        SpriteAnimation = CharacterRenderer.Animation();
        AboveCrowd = CharacterRenderer.GameObject.Child("Above the crowd").Add(new AboveCrowdCopy { Source = CharacterRenderer });
        SpriteTrail = CharacterRenderer.GameObject.Add(new SpriteTrail
        {
            MainSprite = CharacterRenderer, MaxHistory = 4, DefaultGhostAlpha = .2f, AlphaDecayPerGhost = .04f,
        });
        // A sibling of the picture, not its child, so that it does not shrink with the body in
        // ReleaseSoul.
        _deathNoHurtRenderer = GameObject.Child("Soul").Add<SpriteRenderer>().SetVisible(false).SetTintFill(true, 0xddddff);
        SetupDamageVfx();

        // The swing runs from this angle to its opposite and back without end, 250 ms each way;
        // StopWiggle then parks it upright until the first step.
        angle = -WiggleDegrees;
        _wiggleTween = Tweens.Add(
            new() { targets = [Transform], angle = WiggleDegrees, duration = 250, repeat = -1, yoyo = true });
        StopWiggle();
    }

    /// <summary>
    /// Emits nothing until Start is called. The red given here is replaced by SetDamageFxColor once
    /// the data is known.
    /// </summary>
    void SetupDamageVfx()
    {
        DamageVfx = ParticleSystemGenerator.GenerateParticleSystem(new()
        {
            _frame = ["WhiteDot"], _quantity = 10, _lifespan = 2000, _alpha = (1, 0), _scale = (2, 0), _tint = 0xff0000,
            _angle = (225, 315), _speed = (75, 125), _gravity = 300, _on = false,
            _bounce = .1f, _bounds = new(0, -2, 0, 1), _collideBottom = true,
        }, Transform).SetLocalPosition(0, .08f);
        DamageVfx.CollisionEnabled = false;
    }

    /// <summary>
    /// The chosen skin supplies only the walk frames, their texture and their rate; stats keep
    /// coming from CurrentCharacterData. The skin index wraps around the list, so index 4 of 3
    /// skins picks the second. A null skin leaves the character without walk frames, and so
    /// wiggling.
    /// </summary>
    void SetupAnimation()
    {
        var look = CurrentCharacterData;
        if (look.skins is { Count: > 0 } skins)
        {
            // A null in the data's list of skins.
            if (skins[Maths.Repeat(PlayerOptions.GetSkinIndexForCharacter(CharacterType), skins.Count)] is not { } skin)
            {
                Log.Fault("Uh oh, skin data is invalid");
                return;
            }

            look = DataJson.FromRecord(skin).ToRecord<CharacterData>();
        }

        _hasWalkingAnimation = look.walkingFrames > 0;
        if (!_hasWalkingAnimation) return;

        // The sprite name serves as a prefix once its ending is cut: a name ending in 01.png with
        // four walking frames asks for numbers 01 to 04.
        var frames = SpriteManager.GetAnimationFrames(
            look.spriteName.Replace("01.png", ""), 1, look.walkingFrames, new Vector2(.5f, 0), zeroPad: 2, look.textureName);
        SpriteAnimation.AddAnimation(Walk, frames, look.walkFrameRate ?? DefaultWalkFps, shouldLoop: true).SetAnimation(Walk);
    }

    void Animate()
    {
        CharacterRenderer.SortingOrder = 0;
        // Walking straight up or down keeps the last facing.
        if (CurrentDirection.X != 0) IsFlipped = CurrentDirection.X < 0;
        CharacterRenderer.FlipX = IsFlipped;

        if (CurrentDirection == Vector2.Zero) OnStop();
        else if (_hasWalkingAnimation) SpriteAnimation.IsPaused = false;
        else if (_wiggleTween.IsPaused()) _wiggleTween.Play();
    }

    void PlayDamageParticleFX()
    {
        // A death may have left collisions on; the drops of a hit fall freely.
        DamageVfx.CollisionEnabled = false;
        DamageVfx.Start();
        ActorSounds.PlayerHit();
    }

    /// <summary>The drops already out finish their flight.</summary>
    void StopParticleFX() => DamageVfx.StopEmitting();

    /// <summary>The death of those who do not bleed: the body shrinks away and a pale copy floats off.</summary>
    void ReleaseSoul()
    {
        Dying.Add(CharacterRenderer.Transform.TweenScale(0, 1).WithEase(Easing.OutBounce)).Tagged(null);
        // The soul takes the very frame the body showed at death.
        _deathNoHurtRenderer.SetVisible(true).Sprite = CharacterRenderer.Sprite;
        Dying.Add(_deathNoHurtRenderer.Transform.TweenScale(0, 1.5f));
        Dying.Add(_deathNoHurtRenderer.Transform.TweenLocalY(.96f, 1.5f));
        Dying.Add(_deathNoHurtRenderer.Transform.TweenLocalX(.24f, .25f).WithEase(Easing.InOutSine).Yoyo(3));
    }

    void UndoDeathAnimation()
    {
        // Tweens still running would overwrite the scale set next. The red fill is not undone
        // here; Revive covers it with the glow.
        Dying.End();
        CharacterRenderer.SetScale(1);
        InitDeathNoHurtRenderer();
    }

    /// <summary>
    /// A death leaves the soul shrunk and displaced, so it must be reset before another can use it.
    /// </summary>
    void InitDeathNoHurtRenderer() => _deathNoHurtRenderer.SetVisible(false).SetScale(1).SetLocalPosition(0, 0);
}
