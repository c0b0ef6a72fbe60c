namespace Gravelight.Objects;

/// <summary>A flyer that snakes across the field, with a banner for a body.</summary>
public sealed class EnemyFlag : EnemyController
{
    const float FadeSeconds = .3f, SecondsOfTrailPerSpeed = .005f;

    /// <summary>The speed at which it would weave one radian a frame.</summary>
    const float WeaveSpeed = 10416.25f;

    TrailRenderer _trail = null!;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        _medusaElapsed += Rng.Value * MathF.Tau;
        Speed = CurrentEnemyData.speed * Rng.Range(1, 1.2f);
        setOriginFromFrame();
        InitTrail();
    }

    public override void Disappear()
    {
        FadeTrailOut();
        base.Disappear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _trail = GameObject.Child("Trail").AddTrail(0, 0);
        _trail.AddPauseController();
    }

    protected override void Die()
    {
        FadeTrailOut();
        base.Die();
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

    void FadeTrailOut()
    {
        if (!IsDead) Life.Add(_trail.Material.TweenAlpha(0, FadeSeconds));
    }

    void InitTrail()
    {
        _trail.SetTexture(CurrentEnemyData.flagName).SetAlpha(1).Clear();
        _trail.Width = SpriteManager.GetSprite(CurrentEnemyData.flagName)?.Size.Y ?? 0;
        _trail.Lifetime = Speed * SecondsOfTrailPerSpeed;
    }
}
