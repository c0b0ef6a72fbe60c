/*
 * Dresses a Strike as a star and logs the end of its burst; the base class does the rest.
 */
namespace Gravelight.Objects;

/// <summary>A falling star.</summary>
public sealed class ExplosionStar : Strike
{
    public static Template<ExplosionStar> Template { get; } = new(o => o.Add<ExplosionStar>());

    protected override uint[] Colours { get; } = [0x00ffff, 0x6fa8ff, 0x0d4e6f];
    protected override Sprite? FlyingFrame => SpriteManager.GetSprite("Star_0", "vfx");
    protected override IReadOnlyList<Sprite> BurstFrames => SpriteManager.GetAnimationFrames("Star_", 0, 18, textureName: "vfx");

    protected override ParticleSystemConfig[] DescribeEmitters() =>
        [Plume(2, "Star_0", "Star_2"), Embers(2, (80, 120), 500, "_blur3", "HitCloud2")];

    /// <summary>
    /// Runs once the flash has grown; the base call must follow, as it stops the emitters and sets
    /// the despawn timer.
    /// </summary>
    protected override void TriggerDespawnTimer()
    {
        Log.Info("Stopped Emitting");
        base.TriggerDespawnTimer();
    }
}
