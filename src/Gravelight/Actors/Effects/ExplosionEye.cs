/*
 * Gives Strike its colours, sprites and particle settings, while the base class runs the warning,
 * the fall and the damage.
 */
namespace Gravelight.Objects;

/// <summary>A falling eye.</summary>
public sealed class ExplosionEye : Strike
{
    static readonly string[] Blood = ["Blood1", "Blood2", "Blood3"];

    public static Template<ExplosionEye> Template { get; } = new(o => o.Add<ExplosionEye>());

    protected override uint[] Colours { get; } = [0xff8800, 0xffff00, 0xff4400];
    protected override Sprite? FlyingFrame => SpriteManager.GetSprite("eye_0", "enemies2");
    /// <summary>
    /// Frame 0 is for the flight; the burst skips ahead to frame 5.
    /// </summary>
    protected override IReadOnlyList<Sprite> BurstFrames =>
        SpriteManager.GetAnimationFrames("eye_", 5, 21, textureName: "enemies2");

    protected override ParticleSystemConfig[] DescribeEmitters() => [Plume(2, Blood), Embers(2, (80, 120), 500, Blood)];
}
