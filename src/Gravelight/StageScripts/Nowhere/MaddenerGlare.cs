/*
 * Draws a yellow ring and ray that follow the maddener. Aim places both sprites and must be called
 * as it moves, while ShootVfx, PermanentVfx and PutOut decide how they look. Those three first end
 * the tweens held in _life, so that two effects never pull at the same sprite.
 */
namespace Gravelight.Objects;

/// <summary>The ring round the maddener, and the ray that points from it at the player whenever it attacks.</summary>
sealed class MaddenerGlare(Component owner)
{
    const uint Yellow = 0xffff00;
    const float FlashSeconds = .1f, RingScale = 2;

    readonly Lifespan _life = new(owner);

    readonly SpriteRenderer _ray = owner.AddSprite(Vector2.Zero, new Vector2(.8f, .5f), "vfx", "ray").FillStyle(Yellow, 0);
    readonly SpriteRenderer _ring = owner.AddSprite(Vector2.Zero, "vfx", "sPFX_ring_64").FillStyle(Yellow, 0);

    public void Aim(EnemyController maddener, Vector2 target)
    {
        var eye = _ray.Transform.Position = _ring.Transform.Position = maddener.Transform.Position;
        // The angle points away from the target because the pivot at .8 leaves most of the ray on
        // its left side, which then reaches towards the player.
        _ray.Transform.Angle = (eye - target).AngleDegrees();
        _ray.SortingOrder = _ring.SortingOrder = maddener.EnemyRenderer.SortingOrder - 1;
    }

    public void ShootVfx()
    {
        _life.End();
        // Starting at zero width and full height makes the ray grow along its length only.
        Blink(_ray, from: Vector2.UnitY, to: 1);
        Blink(_ring, from: Vector2.Zero, to: RingScale);
    }

    /// <summary>Stays on, flickering.</summary>
    public void PermanentVfx()
    {
        _life.End();
        Flicker(_ray.SetScale(1));
        Flicker(_ring.SetScale(RingScale));
    }

    /// <summary>
    /// Nothing in this class switches the objects on again, so a later effect would not show.
    /// </summary>
    public void PutOut()
    {
        _life.End();
        _ray.GameObject.SetActive(false);
        _ring.GameObject.SetActive(false);
    }

    void Blink(SpriteRenderer part, Vector2 from, float to)
    {
        part.SetAlpha(0).Transform.LocalScale = from;
        _life.Add(part.TweenAlpha(1, FlashSeconds).Yoyo(2));
        _life.Add(part.Transform.TweenScale(to, FlashSeconds).Yoyo(2));
    }

    void Flicker(SpriteRenderer part) => _life.Add(part.SetAlpha(.7f).TweenAlpha(.5f, .4f).WithEase(Easing.InOutSine).Repeat(-1));
}
