namespace Gravelight.Objects;

/// <summary>The scream of a dying boss, and the ring of light that bursts from it.</summary>
sealed class DeathRing(GameObject boss, Lifespan life)
{
    const float FullScale = 16, BurstSeconds = .3f;

    readonly SpriteRenderer _ring = boss.Child("Ring").AddSprite("vfx", "sPFX_ring_64", BlendMode.Add).SetVisible(false);

    public void Hide() => _ring.SetVisible(false);

    /// <param name="ease">The ring's growth; by default the tween engine's own.</param>
    public void Scream(float volume = 4, int bursts = 2, Easing? ease = null)
    {
        SoundManager.PlaySound(SfxType.Deathscream, new() { Volume = volume, Detune = 0 }, 150, 2);
        _ring.SetVisible(true).SetScale(0);
        var burst = _ring.Transform.TweenScale(FullScale, BurstSeconds).Repeat(bursts).OnComplete(Hide);
        life.Add(ease is { } even ? burst.WithEase(even) : burst);
    }
}
