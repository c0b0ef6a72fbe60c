namespace Gravelight.Objects;

/// <summary>A flyer that snakes across the field, with a banner for a body.</summary>
public sealed class EnemyFlag : EnemyController
{
    const float FadeSeconds = .3f, SecondsOfTrailPerSpeed = .005f;

    /// <summary>The speed at which it would weave one radian a frame.</summary>
    const float WeaveSpeed = 10416.25f;

    TrailRenderer _trail = null!;
    Tween? _fadeTrailTween;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        _medusaElapsed += Rng.Value * MathF.Tau;
        Speed = CurrentEnemyData.speed * Rng.Range(1, 1.2f);
        // The idle animation may have started on any frame; the pivot is the chosen look's own.
        EnemyRenderer.Sprite = SpriteManager.GetSprite(_defaultName);
        setOriginFromFrame();
        InitTrail();
    }

    public override void Disappear()
    {
        base.Disappear();
        FadeTrailOut();
    }

    public override void Despawn()
    {
        SpriteAnimation.IsPaused = true;
        FadeTrailOut(instant: true);
        base.Despawn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _trail = GameObject.Child("Trail").AddTrail(0, 0);
        _trail.AddPauseController();
    }

    protected override void Die()
    {
        base.Die();
        FadeTrailOut();
    }

    protected override void Move()
    {
        Aim();
        _medusaElapsed += Speed / WeaveSpeed * Time.Delta * 60;
        CurrentDirection = CurrentDirection.WithY(-MathF.Cos(_medusaElapsed));
        if (CurrentDirection.X != 0) _trail.FlipY = CurrentDirection.X < 0;
        Advance();
    }

    protected override void UpdateDepth() =>
        (EnemyRenderer.SortingOrder, _trail.SortingOrder) = (Screen.Height, Screen.Height - 1);

    /// <summary>Once it has faded, the banner's trail is gone and grows no further.</summary>
    void FadeTrailOut(bool instant = false)
    {
        _fadeTrailTween?.Kill();
        _fadeTrailTween = _trail.Material.TweenAlpha(0, instant ? 0 : FadeSeconds).SetGameId().OnComplete(() =>
        {
            _trail.Clear();
            _trail.Emitting = false;
        });
        if (instant) _fadeTrailTween.Complete();
    }

    void InitTrail()
    {
        _trail.SetTexture(CurrentEnemyData.flagName).SetAlpha(1).Clear();
        _trail.Emitting = true;
        _trail.Width = SpriteManager.GetSprite(CurrentEnemyData.flagName)?.Size.Y ?? 0;
        _trail.Lifetime = Speed * SecondsOfTrailPerSpeed;
    }
}
