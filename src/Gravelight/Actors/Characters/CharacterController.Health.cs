/*
 * Tracks the character's health, its protections, and its death and revival. A hit enters through
 * GetDamaged, which tries the guards, then a shield, then the mitigated loss of health, and ends
 * either in a short hit window or in Kill. The hit window is closed by a timer, while
 * invincibility is a count of seconds that CountDownInvincibility runs down each living frame and
 * mirrors in IsInvincible. Both show themselves through the same tint fill, so closing the window
 * must leave the glow alone. Kill and Die lead to OnDeath and, after a delay, to AnnounceDeath;
 * Revive puts the state back.
 */
namespace Gravelight.Objects;

public partial class CharacterController
{
    const string HurtColour = "#ff0000", GlowColour = "#ffffbb";
    const float RegenMs = 1000, HitWindowMs = 120, ReviveGlowMs = 2000, GameOverDelayMs = 1250;
    const float DamagePerCycle = .25f, LeastCappedDamage = 10;

    // A full heal is asked for with a huge number, which must not swamp the lifetime total.
    const float LargestCountedHeal = 9000;

    Timer? _regenTimer, _blinkTimeoutTimer;
    /// <summary>
    /// Held in seconds, though the methods that extend it take milliseconds.
    /// </summary>
    float _invincibilityTimer;

    public float CurrentHp { get; private set; }
    /// <summary>
    /// A maximum of zero gives an empty share instead of a division by zero.
    /// </summary>
    public float NormalizedHp => MaxHp() == 0 ? 0 : CurrentHp / MaxHp();
    public bool IsDead { get; set; }
    public bool IsInvincible { get; set; }

    /// <summary>Death there ends in a scene of its own.</summary>
    public bool IsInFinalStage { get; set; }

    /// <summary>Milliseconds of safety that a lost shield buys.</summary>
    public float ShieldInvulTime { get; set; } = 240;

    /// <summary>Told how much each heal restored.</summary>
    public Action<float>? OnHpRecoveryCallback { get; set; }

    /// <summary>The short window after a hit in which no other lands.</summary>
    protected bool IsReceivingDamage { get; private set; }

    public float MaxHp() => PlayerStats.MaxHp;

    public bool IsUnitDead() => IsDead;

    public void GetDamaged(float damage)
    {
        if (IsReceivingDamage || IsInvincible || IsDead || CurrentHp <= 0) return;
        if (PlayerStats.Shields > 0)
        {
            // One shield swallows the whole hit, whatever its damage, and buys the longer
            // ShieldInvulTime.
            PlayerStats.Shields--;
            OnGetDamaged(GlowColour, ShieldInvulTime, playDamageFx: false);
            Game.SignalBus.Fire(new CharacterLostShieldSignal(damage));
            return;
        }

        CurrentHp -= Mitigate(damage);
        if (CurrentHp <= 0)
        {
            // Kill sets health to zero, so the negative rest of an overkill does not stay behind.
            Kill();
            return;
        }

        OnGetDamaged(HurtColour, HitWindowMs, playDamageFx: true);
        Game.SignalBus.Fire<CharacterReceivedDamageSignal>();
    }

    /// <summary>Flashes the sprite and opens the hit window, for so many milliseconds.</summary>
    public virtual void OnGetDamaged(string hexColor, float vulnerabilityDelay, bool playDamageFx)
    {
        // This can be reached without GetDamaged, through IDamageable. A second window over an
        // open one would be cut short by the first one's timer.
        if (IsReceivingDamage) return;
        CharacterRenderer.SetTintFill(true, ColourHelper.HexToColor(hexColor));
        OpenHitWindow(vulnerabilityDelay, playDamageFx);
    }

    /// <summary>
    /// Adds to what is left: 2000 on top of one second makes three. The flag and the glow follow at
    /// the next countdown.
    /// </summary>
    public void SetInvulForMillis(float millis) => _invincibilityTimer += millis * GameManager.MS_PER_SEC_MUL;

    /// <summary>
    /// Keeps the longer of the two: 2000 on top of three seconds leaves three.
    /// </summary>
    public void SetInvulForMillisNonCumulative(float millis) =>
        _invincibilityTimer = MathF.Max(_invincibilityTimer, millis * GameManager.MS_PER_SEC_MUL);

    /// <summary>Half a minute of invincibility, without its glow, for a scene that the player only watches.</summary>
    public void ProtectForEnding()
    {
        SetInvulForMillis(30_000);
        // Twice: the glow only comes on with the next frame.
        RestoreTint();
        TimerHelper.RegisterMillis(100, RestoreTint, autoDestroyOwner: this);
    }

    /// <summary>
    /// The callback and the lifetime total get what fitted under the maximum, the number on screen
    /// what was asked for. With Regen .5 and mulByRegen, 10 becomes 15, and Sarabande makes it 30;
    /// if only 20 were missing, 20 is healed and 30 shown.
    /// </summary>
    public void RecoverHp(float value, bool showRecovery = false, bool mulByRegen = false)
    {
        if (IsDead) return;
        var amount = mulByRegen ? value * (PlayerStats.Regen + 1) : value;
        if (Game.ArcanaManager.Has(ArcanaType.T06_SARABANDE))
        {
            amount *= 2;
            Game.ArcanaManager.TriggerSarabande(amount);
        }

        var healed = MathF.Min(MaxHp() - CurrentHp, amount);
        OnHpRecoveryCallback?.Invoke(healed);
        SetHealth(CurrentHp + healed);
        if (healed < LargestCountedHeal) PlayerOptions.AddHeal(healed);
        if (showRecovery) Game.ShowRecoveryAt(CurrentPos, amount);
    }

    /// <summary>
    /// Run by the looped timer once a second, so Regen is health per second. At zero it does not
    /// even invoke the heal callback.
    /// </summary>
    public void Regenerate()
    {
        if (PlayerStats.Regen > 0) RecoverHp(PlayerStats.Regen);
    }

    public void SetHealth(float health) => CurrentHp = MathF.Min(health, MaxHp());

    public void SetHealthToMax() => CurrentHp = MaxHp();

    /// <summary>A scripted death: health stays as it is.</summary>
    public void Die()
    {
        (IsDead, body.enable) = (true, false);
        _regenTimer?.Cancel();
        _blinkTimeoutTimer?.Cancel();
        OnDeath();
        TimerHelper.RegisterMillis(GameOverDelayMs, AnnounceDeath, autoDestroyOwner: this);
    }

    public void Kill()
    {
        SetHealth(0);
        Die();
    }

    public virtual void Revive(float percentage)
    {
        UndoDeathAnimation();
        // Death cancelled the timer that would have closed a hit window.
        (IsDead, IsReceivingDamage, body.enable) = (false, false, true);
        // IsDead has to be cleared by now, since RecoverHp ignores the dead. The percentage is a
        // fraction: .5 asks for half the maximum.
        RecoverHp(MaxHp() * percentage);
        SetInvulForMillis(ReviveGlowMs);
        SetInvincible(true);
        _regenTimer?.Restart();
    }

    /// <summary>
    /// The character takes only the damage; effect, knockback and weapon kind are dropped.
    /// </summary>
    void IDamageable.GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb) =>
        GetDamaged(value);

    void IDamageable.OnGetDamaged(HitVfxType showHitVfx, bool hasKb) => OnGetDamaged(HurtColour, HitWindowMs, playDamageFx: true);

    protected void OpenHitWindow(float millis, bool playDamageFx)
    {
        IsReceivingDamage = true;
        _blinkTimeoutTimer = TimerHelper.RegisterMillis(millis, CloseHitWindow, autoDestroyOwner: this);
        if (playDamageFx) PlayDamageParticleFX();
    }

    void CloseHitWindow()
    {
        IsReceivingDamage = false;
        // While invincible the fill is the glow, which SetInvincible clears when its time is up.
        if (!IsInvincible) RestoreTint();
        StopParticleFX();
    }

    float Mitigate(float damage)
    {
        var cycles = Game.Stage.StageMods.EndCycles ?? 0;
        if (cycles > 0)
        {
            damage *= 1 + DamagePerCycle * cycles;
            // At two cycles 100 damage becomes 150; against a maximum of 120 it is cut to 119,
            // which full health survives. Below a maximum of 11 the floor of 10 applies instead,
            // and can kill.
            if (damage > MaxHp()) damage = MathF.Max(MaxHp() - 1, LeastCappedDamage);
        }

        // Each cycle wears the shroud down by one: a shroud of 10 at two cycles limits a hit to 8,
        // and at zero or less it limits nothing.
        var shroud = PlayerStats.Shroud - cycles;
        if (shroud > 0) damage = MathF.Min(damage, shroud);
        // With any armour a hit still costs at least 1.
        return PlayerStats.Armor > 0 ? MathF.Max(damage - PlayerStats.Armor, 1) : damage;
    }

    void CountDownInvincibility()
    {
        _invincibilityTimer = MathF.Max(_invincibilityTimer - PauseSystem.DeltaTime, 0);
        // Acts only when the flag and the timer disagree, so the fill is set once per change and a
        // hit's flash is not overwritten every frame.
        if (IsInvincible != _invincibilityTimer > 0) SetInvincible(!IsInvincible);
    }

    void SetInvincible(bool isInvincible)
    {
        IsInvincible = isInvincible;
        if (isInvincible) CharacterRenderer.SetTintFill(true, ColourHelper.HexToColor(GlowColour));
        else RestoreTint();
    }

    void AnnounceDeath()
    {
        if (IsInFinalStage) Game.SignalBus.Fire<ShowGameOverinoSceneSignal>();
        else Game.SignalBus.Fire(new CharacterDiedSignal(GoStraightToRecapPage: false));
    }
}
