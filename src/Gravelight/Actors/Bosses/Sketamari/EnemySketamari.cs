/*
 * While it lives, each update turns the ball round at the ends of its track, rolls it and feeds it
 * nearby enemies. _scale ties this together: meals raise it, and it sets the reach, the recoil,
 * the turning rate and the drawn size. InitEnemy resets it but keeps an already built BoneBall.
 * Death and despawning both silence the noise and drop the map token.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Objects;

/// <summary>A ball of bones that rolls to and fro across its stage, and grows by every enemy that it rolls over.</summary>
public sealed class EnemySketamari : EnemyController
{
    // In pixels.
    const float FullRadius = 200, RecoilsBelowRadius = 150;

    // In world units.
    const float TurningX = 102.4f, HeardWithin = 42.426407f, SwallowsWithin = 600;

    const float StartScale = .25f, HealthPerKill = .1f, MostStartingHealth = 30_000, MostHealthPerMeal = 500, CrumbleMs = 1500;

    /// <summary>What it is made of, and whose deaths it avenges. The last counts double.</summary>
    static readonly EnemyType[] BoneEnemies =
        [SKELETON, SKELETON2, SKELETON3, SKELETON4, SKULLINO, SKELEPANTHER, SKELETONE, SKELEWING_ZONE, SKULLNOAURA, SKULLNOAURA];

    readonly MapToken _mapToken = new();
    BoneBall? _ball;
    Voice? _noise;
    float _scale, _angle, _sineF;

    /// <summary>In pixels.</summary>
    float Radius => _scale * FullRadius;

    /// <summary>
    /// From .25 to 1 takes about 750 meals at .001; from 4 on, meals add only health.
    /// </summary>
    float GrowthPerMeal =>
        _scale switch { < 1 => .001f, < 1.5f => .00085f, < 2 => .00065f, < 3 => .0005f, < 4 => .00025f, _ => 0 };

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        DynamicBody.setAllowRotation(true);
        (IsTeleportOnCull, IsCullable) = (false, false);
        (_defaultSpeed, CurrentDirection, _sineF, _scale) = (CurrentEnemyData.speed, Vector2.UnitX, 1, StartScale);
        Life.Add(Tweener.Value(1, .7f, 20, factor => _sineF = factor).WithEase(Easing.InOutSine).Yoyo());
        _noise = SoundManager.PlaySound(SfxType.Noise, new() { Volume = 0, Loop = true });
        _gameManager.MapTokens.Add(_mapToken);

        var catalogue = _gameManager.DataManager.GetConvertedEnemyData();
        _ball ??= new(GameObject, FullRadius * GameManager.PPU_MUL, [.. BoneEnemies.Select(type => catalogue[type][0])]);
        _ball.Rattle();

        // A thousand kills of a kind listed once add 100 health, those of SKULLNOAURA 200.
        var kills = BoneEnemies.Sum(type => (float)_gameManager.Profile.KillCount.GetValueOrDefault(type));
        _hp = _maxHp = MathF.Min(_maxHp + kills * HealthPerKill, MostStartingHealth);
        ShapeBody();
    }

    public override void Despawn()
    {
        StopBeingTracked();
        base.Despawn();
    }

    protected override void OnUpdate()
    {
        if (IsDead || body is null) return;
        CheckDirection();
        (_mapToken.x, _mapToken.y) = (Transform.Position.X, Transform.Position.Y);
        var distance = GetDistanceFromPlayer();
        _noise?.Volume = (1 - MathF.Min(distance / HeardWithin, 1)) * _gameManager.Profile.SoundsVolume * .1f;
        Roll();
        // Measured to the player, not to the prey: from 600 units off, it skips the scan and eats
        // nothing.
        if (distance < SwallowsWithin) SwallowEnemies();
        setScale(_scale);
    }

    protected override void Die()
    {
        if (IsDead) return;
        _gameManager.DropRelicUnlessCollected(ItemType.RELIC_SECRETS, Transform.Position);
        base.Die();
    }

    protected override void PlayDeathAnimation()
    {
        StopBeingTracked();
        _ball!.MakeSpritesDisappear(Life);
        // Outlasts the bones' random delays of up to 1,000 ms, so the last has at least 500 ms to
        // fall apart.
        Life.After(CrumbleMs, Despawn);
    }

    float GetDistanceFromPlayer() => Vector2.Distance(Transform.Position, Player.CurrentPos);

    void StopBeingTracked()
    {
        _noise?.Stop();
        _noise = null;
        _gameManager.MapTokens.Remove(_mapToken);
    }

    /// <summary>Its own picture is never seen: the body is a circle round the middle of the ball.</summary>
    void ShapeBody()
    {
        setAlpha(0).setScale(_scale);
        var middle = EnemyRenderer.Sprite!.Rect.Size / 2;
        // The offset is to the corner of the circle's box: for a sprite 64 pixels wide, 32 - 200 =
        // -168.
        body.setCircle(FullRadius, middle.X - FullRadius, middle.Y - FullRadius);
        setOrigin(.5f);
    }

    void CheckDirection()
    {
        var place = Transform.Position;
        if (place.X is > -TurningX and <= TurningX) return;
        // Taking the heading from the side, not reversing it, keeps it pointing inwards even if
        // the next update still finds the ball at the edge: from 103 it is put at 102.4, heading
        // left.
        var side = MathF.Sign(place.X);
        (CurrentDirection, position) = (new(-side, 0), place.WithX(side * TurningX));
    }

    void Roll()
    {
        Speed = _defaultSpeed * _sineF;
        // Below a scale of .75 a hit drives it backwards at .9 of its pace; from there on the
        // factor is 0 and a hit just stops it.
        KnockBack = Radius < RecoilsBelowRadius ? .9f : 0;
        setVelocity(CurrentDirection.X * Pace * (_receivingDamage ? -KnockBack : 1), 0);

        // The whole ball leans as it goes, a degree for every unit rolled, and back again on the way back.
        DynamicBody.setAngularVelocity(body.velocity.X);
        // The absolute speed keeps it turning towards its heading even in recoil. Dividing by
        // Radius slows a large ball: the factor is 200 at scale .25 and 50 at 1.
        _angle -= CurrentDirection.X * MathF.Abs(body.velocity.X) * PauseSystem.DeltaTime * 10_000 / Radius;
        _ball!.Transform.Angle = _angle;

        // Only its recoil in death uses this speed, so that it falls apart where it is.
        Speed = MathF.Max(GameManager.PlayerPxSpeed / 2, GameManager.PlayerPxSpeed - Radius * GameManager.PPU_MUL);
    }

    void SwallowEnemies()
    {
        var (centre, enemies) = (Transform.Position, _gameManager.Stage.SpawnedEnemies);
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (enemy == this || enemy.IsDead) continue;
            if (Vector2.Distance(centre, enemy.EnemyRenderer.Transform.Position) >= Radius * GameManager.PPU_MUL) continue;
            enemy.Disappear();
            // Counts at once, so the next enemy in this pass is measured against the larger
            // radius.
            _scale += GrowthPerMeal;
            // An enemy with 100 gives 50 up to scale 1 and 25 at scale 2; both totals rise, so
            // damage already taken stays.
            var health = MathF.Min(enemy.MaxHp() / 2 / MathF.Max(_scale, 1), MostHealthPerMeal);
            (_hp, _maxHp) = (_hp + health, _maxHp + health);
        }
    }
}
