/*
 * Drives the blast from one share between 0 and 1: InitProjectile tweens it up through Widen,
 * which sets the hit box, the rainbow and the flares together, and FadeOut then runs the flares
 * back. OnFirstUse must have made the parts before InitProjectile sets them. Where MayFlash is
 * false the three flares stay hidden, while the rainbow, the sparks and the hit box work as usual.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The usual explosion: a lens flare whose level bar widens, hurting what it reaches.</summary>
public sealed class FlareExplosionProjectile : Projectile
{
    const float BarWidth = 256, BarHeight = 32, WidenMs = 150, FadeMs = 300, FlareScale = 0.5f, RainbowAlpha = 0.25f;
    const float RainbowSize = 64;
    const uint White = 0xffffff, DarkTint = 0xff8888, DarkFill = 0x220022;

    static readonly string[] SideNames = ["FlareSide1", "FlareSide2", "FlareCircle1", "FlareCircle2", "FlareCircle3"];
    static readonly string[] StarNames = SpriteManager.GenerateFrameNames(1, 6, prefix: "FlareStar");
    static readonly string[] FlatNames = SpriteManager.GenerateFrameNames(1, 5, prefix: "FlareFlat");

    SpriteRenderer _star = null!, _side = null!, _flat = null!, _rainbow = null!;
    ParticleSystem _sparks = null!;
    float _area;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        _area = weapon.PArea();
        _star.SetFrame(StarNames.PickRnd()).SetScale(FlareScale * _area).SetVisible(MayFlash);
        _side.SetFrame(SideNames.PickRnd()).SetScale(FlareScale * _area).SetVisible(MayFlash);
        // Read after SetFrame, because the shift is half the width of the frame just picked.
        _side.Offset = new(-_side.Sprite!.Size.X / 2, 0);
        _flat.SetFrame(FlatNames.PickRnd()).SetVisible(MayFlash);
        _rainbow.SetVisible(true);
        _sparks.SetSpeed(200 * _area, 400 * _area).Start();

        // Puts a reused instance back to its start before the tween's first step: a box 1 pixel
        // wide and flares at alpha 0.
        Widen(0);
        Life.Value(0, 1, WidenMs, Widen).OnComplete(FadeOut);
        PlayShotSound(SfxType.Flare, 0.8f, maxInstances: 1);
    }

    protected override void OnFirstUse()
    {
        // Decided once for the instance, since the tints and the rainbow's sprite are set only
        // here; later flights keep them.
        var isDark = _weapon.Type
            is WeaponType.VESPERS or WeaponType.SILF2 or WeaponType.MANNAGGIA or WeaponType.BONE or WeaponType.TRAPANO;
        _star = AddPart(StarNames[0], BlendMode.Add).SetTint(isDark ? DarkTint : White);
        _side = AddPart(SideNames[0], BlendMode.Add).SetTint(isDark ? DarkTint : White);
        _flat = AddPart(FlatNames[0], BlendMode.Add).SetTintFill(isDark, DarkFill);
        _rainbow = AddPart(isDark ? "s_pfx_rainbow_64u" : "s_pfx_rainbow_64w", BlendMode.Add).SetAlpha(RainbowAlpha).SetAngle(90);
        _sparks = AddEmitter(new()
        {
            _frame = ["WhiteDot"], _quantity = 10, _lifespan = 250, _alpha = (0.7f, 0), _angleSteps = 2, _speedX = (200, 400),
            _scale = (1, 0), _tint = isDark ? DarkFill : White, _on = false,
        });
    }

    void Widen(float share)
    {
        SetBox(Maths.Lerp(1, BarWidth * _area, share), BarHeight);
        // The rainbow is turned by 90 degrees, so its y scale is its level length: at area 1 and
        // share 0.5 it is 256 / 64 * 0.5 = 2.
        _rainbow.SetScale(1, BarWidth / RainbowSize * _area * share);
        Flare(share);
    }

    /// <summary>The flares brighten and slide apart as the share rises, and go back the same way.</summary>
    void Flare(float share)
    {
        Spread(share);
        Brighten(share);
    }

    void Spread(float share)
    {
        _flat.SetScale(Maths.Lerp(FlareScale, 0.7f, share) * _area);
        _side.SetLocalPosition(0.32f * _area * share, 0);
        _star.SetAngle(360 * share).SetLocalPosition(-0.16f * _area * share, 0);
    }

    void Brighten(float alpha)
    {
        _flat.SetAlpha(alpha);
        _side.SetAlpha(alpha);
        _star.SetAlpha(alpha);
    }

    /// <summary>The flares slide back as fast as they came, and fade more slowly.</summary>
    void FadeOut()
    {
        // The body goes off first, so that the fading flares hurt nothing. Despawn hangs on the
        // 300 ms fade, as the 150 ms slide would cut it short.
        body.enable = _rainbow.Enabled = false;
        _sparks.StopEmitting();
        Life.Value(1, 0, WidenMs, Spread);
        Life.Value(1, 0, FadeMs, Brighten).OnComplete(Despawn);
    }
}
