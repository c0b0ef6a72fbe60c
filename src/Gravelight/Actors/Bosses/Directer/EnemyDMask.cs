namespace Gravelight.Objects;

/// <summary>A slot of the director's crown. No damage kills it; once the director has armed it, any hit breaks it.</summary>
public class EnemyDMask : EnemyController
{
    const float EntranceMs = 100;

    bool _canBreak;

    /// <summary>Grows from 0 to 1 as it enters.</summary>
    float _entrance;

    float _orbitScale;

    protected EnemyDirecter? Directer => _owner.Exists() ? _owner.Find<EnemyDirecter>() : null;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsCullable, _canBreak, _entrance, _orbitScale, EnemyRenderer.Transform.LocalAngle) = (false, false, 0, 1, 0);
        setScale(0);
        Life.Value(0, 1, EntranceMs, share => setScale((_entrance = share) * _orbitScale));
    }

    /// <summary>Puts it where its orbit has brought it.</summary>
    public void Carry(Vector2 place, float scale, float order)
    {
        if (body is null) return;
        position = place;
        setScale(_entrance * (_orbitScale = scale)).setDepth(order);
    }

    public void BreakOnNextAttack(bool value) => _canBreak = value;

    public void ScriptedDisappear() => base.Disappear();

    public override void Disappear() { }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        // It keeps its body while it crumbles, and must not count as broken a second time.
        if (_canBreak && !IsDead) Break();
        base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    protected override void Die() { }

    protected override void OnUpdate()
    {
        if (_owner is null) EnemyRenderer.SetDepthMultiplied(MathF.Abs(DepthBelowPlayer));
    }

    void Break()
    {
        ScriptedDisappear();
        SoundManager.PlaySound(SfxType.Crystal12, new() { Volume = 1.5f, Detune = Rng.Value * -600 });
        _gameManager.FrameFreeze(() =>
        {
            CameraRig.Main.Shake("MaskBreakingShake");
            Directer?.OnMaskBroken();
        });
    }
}
