namespace Gravelight.Objects.Weapons;

/// <summary>Drops straight down, and hurts for an instant where it lands.</summary>
public sealed class LightningProjectile : BoltProjectile
{
    SpriteRenderer _flash = null!;

    protected override void OnFirstUse()
    {
        MakeBolt("boltLightning", length: 6);
        _flash = AddPart("boltImpact", BlendMode.Add).SetVisible(false);
    }

    protected override Tween FallOn(Vector2 target)
    {
        position = target.WithY(PlayerPos.Y + StartViewHeights * ViewHeight);
        return Life.Move(Transform, target, FallMs).WithEase(Easing.OutQuad);
    }

    protected override void Strike()
    {
        base.Strike();
        _flash.Enabled = true;
        PlayShotSound(SfxType.Lightning, 0.6f, maxInstances: 4, rate: 2);
        Life.After(StrikeMs, Despawn);
    }

    protected override void OnDespawn() => _flash.Enabled = false;
}
