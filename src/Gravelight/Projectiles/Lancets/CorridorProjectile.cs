/*
 * Runs two fades and a growth side by side, each 1000 ms out and 1000 ms back, and despawns when
 * the growth is done, while InternalUpdate keeps the disc on the player.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A whirling disc under the character that opens to the width of the view and closes again.</summary>
public sealed class CorridorProjectile : Projectile
{
    const float Radius = 64, OpenMs = 1000, TurnMs = 500, CalmAlpha = 0.2f, FirstLightAlpha = 0.75f;

    SpriteRenderer Light => field ??= AddPart("corridorLight", BlendMode.Add);

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        Spin(-TurnMs);
        Rend.SetAlpha(0).SetDepthMultiplied(-2 * Camera.Main!.OrthographicSize);
        Light.SetAlpha(MayFlash ? FirstLightAlpha : 0).SetDepth(depth + 1);

        // The scale makes the disc's diameter of 128 pixels as wide as the view: 1280 pixels
        // across would give 10. Without MayFlash both layers peak at an alpha of 0.2.
        var (scale, alpha) = (Camera.Main.OrthographicBounds().Width * GameManager.PPU / (2 * Radius), MayFlash ? 1 : CalmAlpha);
        ThereAndBack(Life.Fade(Rend, alpha, OpenMs));
        ThereAndBack(Life.Fade(Light, alpha, OpenMs));
        ThereAndBack(Life.Grow(Transform, scale, OpenMs)).OnComplete(Despawn);
        SoundManager.PlaySound(SfxType.Corridor, new() { Volume = 0.9f, Detune = -500 }, 400, 1);
    }

    public override void InternalUpdate() => position = PlayerPos;

    static Tween ThereAndBack(Tween tween) => tween.WithEase(Easing.InOutSine).Yoyo(2);
}
