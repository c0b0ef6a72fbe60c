namespace Gravelight.Objects;

public partial class EnemyController
{
    const uint FrozenTint = 0x0000ff;
    const float FlashSeconds = .12f, LastFlashSeconds = .06f;

    /// <summary>Taller than any character, in pixels: such a figure flashes paler.</summary>
    const float LargeFlashHeight = 40;
    const float BloodlineKnockback = 3, BloodlineRestMs = 500;
    static readonly Vector2 GemOffset = new(0, .12f);

    protected float _hp, _maxHp;

    /// <summary>The knockback factor of the last hit that it survived.</summary>
    protected float _damageKb = 1;

    /// <summary>Being pushed back by a hit.</summary>
    protected bool _receivingDamage;

    /// <summary>The tint it returns to after a flash or a freeze.</summary>
    protected uint _saveTint = Untinted;

    readonly List<Timer> _blinkTimers = [];
    Action? _restoreTint;

    /// <summary>The end of the latest flash, which a death cuts short for the shorter flash of the killing hit.</summary>
    Timer? _blinkTimeout;
    bool _canBeDamagedByBloodline;

    public float Hp => _hp;
    public float NormalizedHp => _hp / _maxHp;

    /// <summary>Dying or disappearing. It keeps its body until it despawns.</summary>
    public bool IsDead { get; set; }

    public float AttackPower => CurrentEnemyData.power;

    public float FeverValue
    {
        get => CurrentEnemyData.feverValue == 0 ? 1 : CurrentEnemyData.feverValue;
        set => CurrentEnemyData.feverValue = value;
    }

    public bool IsUnitDead() => IsDead;

    public float MaxHp() => _maxHp;

    public virtual void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (value > 0 && _gameManager.Profile.DamageNumbersEnabled) _gameManager.ShowDamageAt(Transform.Position, value);
        if (!IsDead) LoseHealth(value);
        if (_hp > 0) _damageKb = damageKb;
        ActorSounds.EnemyHit();
        if (showHitVfx != HitVfxType.None) _gameManager.ShowHitVfxAt(Transform.Position, showHitVfx);
        OnGetDamaged(showHitVfx, hasKb);
    }

    public virtual void OnGetDamaged(HitVfxType showHitVfx, bool hasKb)
    {
        if (showHitVfx != HitVfxType.None && _gameManager.Profile.FlashingVFXEnabled)
        {
            var effect = VFXManager.GetData(showHitVfx);
            if (effect.HasTintFill) SetTintFill(true, showHitVfx);
            else EnemyRenderer.SetTint(effect.CachedTintColor.ToRgb());
        }

        EndFlashIn(IsDead ? LastFlashSeconds : FlashSeconds);
        _receivingDamage = hasKb;
    }

    public void SetHealth(float health)
    {
        _hp = MathF.Min(health, _maxHp);
        if (_hp <= 0) Die();
    }

    public void Kill() => SetHealth(0);

    /// <summary>After the player has taken its contact damage.</summary>
    public virtual void OnPlayerOverlap()
    {
        var arcanas = _gameManager.ArcanaManager;
        if (arcanas.HasDivineBloodline && _canBeDamagedByBloodline) TakeBloodlineDamage(arcanas);
    }

    /// <summary>Ends a flash, and with it the knockback.</summary>
    public void RestoreTint()
    {
        SetTintFill(false);
        EnemyRenderer.SetTint(IsTimeStopped ? FrozenTint : _saveTint);
        _receivingDamage = false;
    }

    /// <summary>The part of a hit that a shield would change.</summary>
    protected virtual void LoseHealth(float value)
    {
        _hp -= value;
        if (_hp <= 0) Die();
    }

    protected virtual void Die()
    {
        if (IsDead) return;
        IsDead = true;
        PutOutFuse();
        CancelBlink();
        body?.velocity = CurrentDirection.Normalized() * (-Pace * CurrentEnemyData.deathKB);
        DropLoot(Transform.Position + GemOffset);
        _gameManager.SignalBus.Fire<IncreaseEnemyKillCountSignal>();
        _gameManager.SignalBus.Fire(new EnemyKilledImmediateSignal(this));
        _gameManager.PlayerOptions.TrackEnemyKill(EnemyType);
        PlayDeathAnimation();
    }

    protected virtual void PlayDeathAnimation()
    {
        SpriteAnimation.IsPaused = false;
        if (SpriteAnimation.ContainsAnim(ANIM_DIE)) SpriteAnimation.SetAnimation(ANIM_DIE);
        else OnDeathAnimationComplete();
    }

    protected virtual void OnDeathAnimationComplete() => Despawn();

    protected void SetTintFill(bool isEnabled, HitVfxType hitVfxType = HitVfxType.Default) =>
        EnemyRenderer.SharedMaterial = VFXManager.GetMaterial(
            isEnabled ? hitVfxType : HitVfxType.None, large: EnemyRenderer.Bounds.Height * GameManager.PPU > LargeFlashHeight);

    /// <summary>Gives it a tint that outlasts flashes and freezes.</summary>
    protected void SetLastingTint(uint tint) => EnemyRenderer.SetTint(_saveTint = tint);

    /// <summary>Cuts the latest flash short; the killing hit gives the last, shorter one.</summary>
    protected void CancelBlink() => _blinkTimeout?.Cancel();

    protected void DropLoot(Vector2 gemAt)
    {
        var xp = MathF.Floor((Rng.Value + .5f) * CurrentEnemyData.xp);
        if (xp >= 1 && DropsXp) _gameManager.MakeGem(gemAt, xp);
        if (Treasure is not null) _gameManager.MakeTreasure(Transform.Position, Treasure);
        Treasure = null;
    }

    /// <summary>
    /// A later hit never puts off the end of an earlier flash, or steady fire would hold a crowd white and out of reach. So each
    /// hit has a timer to itself, a spent one if there is any.
    /// </summary>
    void EndFlashIn(float seconds)
    {
        foreach (var timer in _blinkTimers)
        {
            if (!timer.IsDone) continue;
            timer.Restart(seconds);
            _blinkTimeout = timer;
            return;
        }

        _blinkTimers.Add(_blinkTimeout = Timers.Register(seconds, _restoreTint ??= RestoreTint));
    }

    void TakeBloodlineDamage(ArcanaManager arcanas)
    {
        _canBeDamagedByBloodline = false;
        Life.After(BloodlineRestMs, () => _canBeDamagedByBloodline = true);
        var armor = Player.PArmor();
        GetDamaged(armor, HitVfxType.None, BloodlineKnockback, WeaponType.VOID, hasKb: true);
        arcanas.DivineBloodlineWeapon?.StatsInflictedDamage += armor;
        if (IsDead) arcanas.IncreaseBloodlineBonus();
    }
}
