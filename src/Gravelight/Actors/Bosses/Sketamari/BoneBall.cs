/*
 * Builds the heap once, as children of a single container, so that turning Transform turns every
 * bone with it. The constructor lays out the rings and keeps each bone's animation in _bones,
 * through which Rattle sets them idling and MakeSpritesDisappear lets them die. A reused ball
 * needs Rattle again, as its bones were left in their death animation.
 */
namespace Gravelight.Objects;

/// <summary>The picture of the sketamari: five hundred skeletons, heaped in three rings that turn as one.</summary>
sealed class BoneBall
{
    const int IdleFps = 8, DeathFps = 24;
    const float CrumbleWithinMs = 1000;

    readonly List<SpriteAnimation> _bones = [];

    /// <param name="radius">In world units, at scale 1.</param>
    /// <param name="kinds">The enemies that it is made of.</param>
    public BoneBall(GameObject owner, float radius, IReadOnlyList<EnemyData> kinds)
    {
        Transform = owner.Child("Sketamari_Container").Transform;
        AddBones(kinds, 250, .75f * radius, radius, scaleMax: 1);
        AddBones(kinds, 150, .5f * radius, .75f * radius, scaleMax: 1.5f);
        AddBones(kinds, 100, 0, .5f * radius, scaleMax: 2);
    }

    public Transform Transform { get; }

    public void Rattle()
    {
        foreach (var bone in _bones) bone.SetAnimation(EnemyController.ANIM_IDLE);
    }

    public void MakeSpritesDisappear(Lifespan life)
    {
        // Each bone draws its own delay of up to a second, so the ball crumbles piecemeal; the
        // timers belong to the caller's Lifespan.
        foreach (var bone in _bones) life.After(Rng.Value * CrumbleWithinMs, () => bone.SetAnimation(EnemyController.ANIM_DIE));
    }

    void AddBones(IReadOnlyList<EnemyData> kinds, int amount, float radiusMin, float radiusMax, float scaleMax)
    {
        for (var i = 0; i < amount; i++)
        {
            // Spaces the bones evenly: of 250, each sits 1.44 degrees past the last.
            var (kind, angle) = (Rng.Pick(kinds), i * MathF.Tau / amount);
            var bone = Transform.GameObject.Child("Bone").AddSprite(kind.textureName, kind.frameNames[0]);
            // Two radii, so that the ring is ragged.
            bone.Transform.LocalPosition =
                Maths.Direction(angle) * new Vector2(Rng.Range(radiusMin, radiusMax), Rng.Range(radiusMin, radiusMax));
            // Scales run from 1 to 1 + scaleMax, so the innermost ring, with 2, holds bones up to
            // three times their size.
            bone.SetFlipX(Rng.Value >= .5f).SetAngle(angle * Maths.Rad2Deg + Rng.Value * 180).SetScale(Rng.Value * scaleMax + 1);
            bone.SetDepth(Rng.Value * i);
            _bones.Add(Animate(bone, kind));
        }
    }

    static SpriteAnimation Animate(SpriteRenderer bone, EnemyData kind)
    {
        var animation = bone.Animation();
        var death = SpriteManager.GetAnimationFramesFast(kind.Internal_DeathAnimFrameNames[0], kind.textureName);
        animation.AddAnimation(EnemyController.ANIM_DIE, death, DeathFps, shouldLoop: false, autoSetAnimation: false);
        // Leaves before the idle frame names are read, so such a kind gets a death animation only.
        if (kind.idleFrameCount == 0) return animation;
        var idle = SpriteManager.GetAnimationFramesFast(kind.Internal_IdleAnimFrameNames[0], kind.textureName);
        animation.AddAnimation(EnemyController.ANIM_IDLE, idle, IdleFps, shouldLoop: true);
        return animation;
    }
}
