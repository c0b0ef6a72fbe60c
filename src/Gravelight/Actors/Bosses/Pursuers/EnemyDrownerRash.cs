namespace Gravelight.Objects;

/// <summary>The killable drowner of the arena, which it must not enter from outside the walls.</summary>
public sealed class EnemyDrownerRash : EnemyDrownerNormal
{
    const float LowestStart = -10.48f;

    protected override float GoNutsMinute => 15;
    protected override float DistanceMultiplier => .3f;

    protected override float GetSpawnY(Vector2 view) => MathF.Max(base.GetSpawnY(view), LowestStart);
}
