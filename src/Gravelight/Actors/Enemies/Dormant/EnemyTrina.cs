/*
 * Three extra sprites are created once as children of the enemy's own picture, each looping its
 * own animation. ArrangeParts lays them over that picture again after every spawn, update and
 * start of the death animation. The base class handles waking and walking.
 */
namespace Gravelight.Objects;

/// <summary>A face amid wings, snakes and a wheel of legs, which wakes when the player comes near.</summary>
public class EnemyTrina : DormantEnemy
{
    const float WakingDistance = 10.24f, WheelDegreesPerSecond = 500;

    SpriteRenderer _snakes = null!, _legs = null!, _wings = null!;
    float _legsAngle;

    protected override bool IsDisturbed => Vector2.Distance(Transform.Position, Player.CurrentPos) < WakingDistance;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        ArrangeParts();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_wings, _snakes, _legs) = (AddPart("Wings", "trinaW_"), AddPart("Snakes", "trinaS_"), AddPart("Legs", "trinaL_"));
        _snakes.SetLocalPosition(0, -.04f);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The base update comes first because it sets FlipX, which picks the wheel's direction. At
        // 60 frames a second a step is about 8.3 degrees.
        _legsAngle += (EnemyRenderer.FlipX ? 1 : -1) * Time.Delta * WheelDegreesPerSecond;
        ArrangeParts();
    }

    protected override void PlayDeathAnimation()
    {
        base.PlayDeathAnimation();
        ArrangeParts();
    }

    SpriteRenderer AddPart(string name, string framePrefix)
    {
        var part = EnemyRenderer.GameObject.Child(name).Add<SpriteRenderer>();
        var frames = SpriteManager.GetAnimationFrames(framePrefix, 1, 4, 2, "enemies2");
        part.Animation().AddAnimation(ANIM_IDLE, frames, 10, shouldLoop: true);
        return part;
    }

    /// <summary>
    /// Front to back: face, snakes, legs, wings. With the face at order 100 they take 99, 98 and
    /// 97.
    /// </summary>
    void ArrangeParts()
    {
        Overlay(_snakes, EnemyRenderer.SortingOrder - 1);
        Overlay(_legs.SetAngle(_legsAngle), EnemyRenderer.SortingOrder - 2);
        Overlay(_wings, EnemyRenderer.SortingOrder - 3);
    }
}
