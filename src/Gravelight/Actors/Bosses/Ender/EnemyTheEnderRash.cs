namespace Gravelight.Objects;

/// <summary>The final boss in the arena: a shorter fight, and a death that ends nothing. It is never removed.</summary>
public sealed class EnemyTheEnderRash : Ender
{
    const float RecoilFactor = 100;

    protected override float ShieldMs => 45_000;
    protected override float AttacksDurationMultiplier => .6f;

    protected override void Die()
    {
        if (IsDead) return;
        IsDead = true;
        body?.velocity = CurrentDirection * (-Pace * RecoilFactor * CurrentEnemyData.deathKB);
        CancelBlink();
        // Its gem lies where it fell, not a little above as other enemies leave theirs.
        DropLoot(gemAt: Transform.Position);
        _gameManager.PlayerOptions.TrackEnemyKill(EnemyType);
        SpriteAnimation.Stop();
        DeathScream();
        SpecialDeathAnimation(seconds: 2);
    }
}
