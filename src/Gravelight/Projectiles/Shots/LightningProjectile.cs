namespace Gravelight.Objects.Weapons;

/// <summary>Drops from above the view onto an enemy, and hurts for an instant where it lands.</summary>
public sealed class LightningProjectile : Projectile
{
    const float StartViewHeights = 0.6f, FallMs = 70, StrikeMs = 60, BoltLength = 6;

    SpriteScroller _bolt = null!;
    SpriteRenderer _flash = null!;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(16);
        _isCullable = body.enable = _flash.Enabled = false;

        var target = AimForRandomEnemyInScreen();
        _bolt.Renderer.SetVisible(target is not null);
        if (target is null)
        {
            Life.After(0, Despawn);
            return;
        }

        position = new(target.Position.X, PlayerPos.Y + StartViewHeights * ViewHeight);
        Life.Add(Transform.TweenY(target.Position.Y, FallMs * GameManager.MS_PER_SEC_MUL)).OnComplete(Strike);
    }

    protected override void OnFirstUse()
    {
        _bolt = AddBolt("boltLightning", BoltLength);
        _flash = AddPart("boltImpact", BlendMode.Add);
    }

    void Strike()
    {
        body.enable = _flash.Enabled = true;
        ExplodeIfAble();
        PlayShotSound(SfxType.Lightning, 0.6f, maxInstances: 4, rate: 2);
        _bolt.SetScrollSpeedX(-10);
        Life.After(StrikeMs, Despawn);
    }
}
