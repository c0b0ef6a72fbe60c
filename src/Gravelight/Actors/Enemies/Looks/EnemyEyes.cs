/*
 * Lays a separate eye sprite over a tinted head, re-syncing it at spawn, after each update and
 * when the death animation starts.
 */
namespace Gravelight.Objects;

/// <summary>A dim head whose eyes shine above the whole field.</summary>
public class EnemyEyes : EnemyController
{
    const int EyesDepth = 3200;
    static readonly uint[] Tints = [0x888866, 0x886666, 0x888844];

    SpriteRenderer _eyes = null!;

    protected virtual string EyesFrame => "Head_eyes";

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        SetLastingTint(Rng.Pick(Tints));
        Overlay(_eyes, EyesDepth);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The frame is read once, at creation, so a subclass picks its eyes by overriding
        // EyesFrame.
        _eyes = EnemyRenderer.GameObject.Child("Eyes").AddSprite("enemies2", EyesFrame);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Overlay(_eyes, EyesDepth);
    }

    protected override void PlayDeathAnimation()
    {
        base.PlayDeathAnimation();
        // IsDead is already set when Disappear gets here, so Overlay hides the eyes at once.
        Overlay(_eyes, EyesDepth);
    }
}
