namespace Gravelight.Objects.Weapons;

/// <summary>Falls from above the view onto a random enemy in it, harmless until it strikes. With none, it is not seen.</summary>
public abstract class BoltProjectile : Projectile
{
    protected const float StartViewHeights = 0.6f, FallMs = 70, StrikeMs = 60;
    const float Radius = 16, Thickness = 1.5f, ScrollSpeed = -10;

    protected SpriteScroller Bolt { get; private set; } = null!;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        _isCullable = body.enable = false;

        var target = AimForRandomEnemyInScreen();
        Bolt.Renderer.SetVisible(target is not null);
        if (target is null) DespawnInAFrame();
        else FallOn(target.Position).OnComplete(() => Strike(target));
    }

    protected abstract Tween FallOn(Vector2 target);

    /// <summary>Lands where the target stood at the launch; the target may have moved on since.</summary>
    protected virtual void Strike(Transform target)
    {
        body.enable = true;
        ExplodeIfAble();
        Bolt.SetScrollSpeedX(ScrollSpeed);
    }

    void DespawnInAFrame() => Life.After(0, Despawn);

    /// <summary>It stands upright on the projectile. Its picture lies on its side, and repeats.</summary>
    protected void MakeBolt(string sprite, float length)
    {
        var bolt = AddPart(sprite).SetMaterial(MaterialType.ScrollableSpriteAdditive).SetTileMode();
        bolt.SetAngle(-90).SetScale(1, Thickness).Size = bolt.Sprite!.Size.WithX(length);
        Bolt = bolt.GameObject.Add<SpriteScroller>();
    }
}
