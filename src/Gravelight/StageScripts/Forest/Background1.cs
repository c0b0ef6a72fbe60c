/*
 * Lays a trail of roasts to a distant enemy whose defeat unlocks a character. Create decides once
 * whether the run qualifies; OnUpdate then waits until both map items are gone and starts the
 * trail, which spawns the enemy and a looped timer. Each tick puts a roast a short way ahead of
 * the player, towards the enemy, until the player is near it or the ticks run out.
 */
namespace Gravelight.Objects;

/// <summary>The forest's secret: a trail of roasts that leads a big eater to a far-off stalker.</summary>
public sealed class Background1 : BaseBackground
{
    const int RoastsNeeded = 100, TrailLength = 100, FlashLead = 100;
    const float TrailMillis = 2000, StepAhead = 1.8f, PopSeconds = .3f, ArrivalDistanceSq = 8;
    static readonly Vector2 Lair = new(-276.48f, -142.08f);

    bool _hadEnoughChicken, _chickenTrailSpawned;
    int _chickenTimerLoopCount;
    SpriteRenderer _chickenSprite = null!;
    ParticleSystem _pfxEmitterPickups = null!;
    Timer? _chickenTimer;
    EnemyStalkerNoob? _boon;

    public override void Create()
    {
        base.Create();
        _hadEnoughChicken = !Profile.UnlockedCharacters.Contains(CharacterType.NEO)
            && Owns(ItemType.RELIC_YELLOW)
            && Profile.PickupCount.GetValueOrDefault(ItemType.ROAST) >= RoastsNeeded;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_hadEnoughChicken && !_chickenTrailSpawned && Siffregatoipummarola()) StartChickenTrail();
    }

    /// <summary>Whether both of the map's items have been taken.</summary>
    static bool Siffregatoipummarola() => !PickupItemFactory.IsWeaponPickupItemInWorld(WeaponType.REGEN)
        && !PickupItemFactory.IsWeaponPickupItemInWorld(WeaponType.CURSE);

    void StartChickenTrail()
    {
        _chickenTrailSpawned = true;
        // The sprite and the emitter must exist before the timer ticks, as PopIn uses both without
        // a null check.
        GenerateChickenSprite();
        GenerateParticleSystems();
        _boon = _stage.SpawnEnemy<EnemyStalkerNoob>(EnemyType.BOSS_NOOB, Lair);
        _boon?.OnDefeat = () => _playerOptions.GrantCharacter(CharacterType.NEO);
        _chickenTimer = TimerHelper.RegisterMillis(TrailMillis, ExtendTrail, isLooped: true);
    }

    void ExtendTrail()
    {
        SpawnFreeChicken();
        // Ticks count even when no roast was made, for instance once the enemy is gone, so the
        // timer ends after 100 of them, or 200 seconds.
        if (++_chickenTimerLoopCount >= TrailLength) _chickenTimer?.Cancel();
    }

    void SpawnFreeChicken()
    {
        if (!_boon.Exists()) return;
        var way = _boon.Transform.Position - PlayerPos;
        // Within about 2.83 units the trail ends for good, even if the player turns back. That is
        // more than StepAhead, so no roast lands beyond the enemy, and Normalized gets no zero
        // vector.
        if (way.LengthSquared() < ArrivalDistanceSq)
        {
            _chickenTimer?.Cancel();
            return;
        }

        // With the player at (0, 0) and the enemy at its lair, about 310.9 away, the roast lands
        // near (-1.60, -0.82).
        if (_gameManager.MakePickup(PlayerPos + way.Normalized() * StepAhead, ItemType.ROAST) is not { } chicken) return;
        chicken.SetFrame("pie");
        PopIn(chicken);
    }

    /// <summary>
    /// A white copy grows over the roast for .3 s and then shrinks for .3 s, with sparks at the
    /// start, middle and end. All this is shorter than the 2 s between ticks, so one sprite serves
    /// the whole trail.
    /// </summary>
    void PopIn(Pickup chicken)
    {
        var spot = chicken.Transform.Position;
        chicken.Transform.LocalScale = Vector2.Zero;
        _chickenSprite.SetScale(0).SetPosition(spot).SetAlpha(1).SetDepth(chicken.Depth + FlashLead);
        Spark();
        Tweener.Sequence()
            .Then(chicken.Transform.TweenScale(1, PopSeconds)).With(_chickenSprite.Transform.TweenScale(1, PopSeconds))
            .Call(Spark).Then(_chickenSprite.Transform.TweenScale(0, PopSeconds))
            .OnComplete(Spark).SetGameId();

        void Spark() => _pfxEmitterPickups.EmitParticleAt(spot);
    }

    void GenerateChickenSprite() =>
        _chickenSprite = this.AddSprite(0, 0, "items", "pie").SetTintFill(true, Color.White).SetAlpha(0).SetName("ChickenSprite");

    void GenerateParticleSystems() => _pfxEmitterPickups = this.AddParticles(new()
    {
        _frame = ["PfxColor1", "PfxColor2"],
        _tint = 0x000000,
        _on = false,
        _quantity = 30,
        _lifespan = (100, 400),
        _speed = (25, 50),
        _angle = (0, 180),
        _gravity = -1000,
        _scale = (2, 1),
        _alpha = (1, 0),
    }, "PfxEmitterPickups - Background1");
}
