namespace Gravelight.Objects.Weapons;

/// <summary>Fires faster while the character walks, and builds up a bonus over a long walk.</summary>
public abstract class WindWeapon : Weapon
{
    const float WalkPerBonus = 2000, LongestRestMs = 500;

    float _walked, _restedMs;

    protected WindWeapon() => _cooldownAffectedByMovement = true;

    protected float WalkBonus => MathF.Min(_walked / WalkPerBonus, MaxWalkBonus);

    protected abstract float MaxWalkBonus { get; }

    protected override FiringMode FiringMode => FiringMode.Accumulator;

    protected override bool KeepsRemainder => false;

    public override void InternalUpdate()
    {
        _restedMs = Player.FrameWalk == 0 ? _restedMs + PauseSystem.DeltaMs : 0;
        _walked = _restedMs >= LongestRestMs ? 0 : _walked + Player.FrameWalk;
        base.InternalUpdate();
    }

    /// <summary>The frame's time and the walk's share of it go in together.</summary>
    protected override void AddFrameTime(float elapsed) => TotalTime += elapsed + elapsed / Mul * Player.FrameWalk * 100;
}
