namespace Gravelight.Objects.Weapons;

/// <summary>Drops straight down, and hurts for an instant where it lands.</summary>
public sealed class LightningProjectile : BoltProjectile
{
    /// <summary>Where the repeating picture stands along the bolt while it strikes.</summary>
    const float StrikeScrollOffsetY = 2.47f;

    protected override void OnFirstUse() => MakeBolt("boltLightning", length: 6);

    protected override Tween FallOn(Vector2 target)
    {
        position = target.WithY(PlayerPos.Y + StartViewHeights * ViewHeight);
        return Life.Move(Transform, target, FallMs).WithEase(Easing.OutQuad);
    }

    protected override void Strike(Transform target)
    {
        base.Strike(target);
        Bolt.SetScrollOffsetY(StrikeScrollOffsetY);
        PlayShotSound(SfxType.Lightning, 0.6f, maxInstances: 4, rate: 2);
        Life.After(StrikeMs, Despawn);
    }
}
