namespace Gravelight.Objects;

/// <summary>Grows out of the ground and stays there. The flower weapon waters it instead of hurting it.</summary>
public class EnemyStatic : EnemyController
{
    const float XpPerLevelWatered = .005f, DepthScatter = 5;
    const uint InverseTint = 0xff88ff;

    float _depthOffset;
    Tween? _entry;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsStatic, Speed, body.immovable) = (true, 0, false);
        _depthOffset = Rng.Value * DepthScatter;
        SetFlipX(Rng.Value >= .5f);

        var profile = _gameManager.Profile;
        var hangs = profile.SelectedInverse && profile.VisuallyInvertStages;
        setFlipY(hangs).setOrigin(.5f, hangs ? 0 : 1);
        SetLastingTint(profile.SelectedInverse ? InverseTint : Untinted);
        _entry = GrowIn(.3f).Linear().OnComplete(TakeRoot);
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (damageType == WeaponType.FLOWER) Water(value);
        else base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    /// <summary>One that dies as it grows stays at the size it had reached.</summary>
    protected override void Die()
    {
        base.Die();
        _entry?.Pause();
        body?.enable = false;
    }

    protected override void Move() => ProcessWiggle();

    protected override void UpdateDepth() => EnemyRenderer.SetDepthMultiplied(DepthBelowPlayer - _depthOffset);

    /// <summary>While it grows, its neighbours can still push it to a free spot.</summary>
    void TakeRoot()
    {
        body.immovable = true;
        _gameManager.EnemyGroup.remove(this);
    }

    void Water(float value)
    {
        _hp += value;
        _gameManager.AddPlayerXp(Player.Level * XpPerLevelWatered);
        _gameManager.ShowRecoveryAt(Transform.Position, value);
        (_gameManager.Stage.FancyBg as BackgroundMolise)?.RestoreHp(value);
    }
}
