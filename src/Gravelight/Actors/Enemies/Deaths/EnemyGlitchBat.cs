namespace Gravelight.Objects;

/// <summary>A bat whose deaths the stage's script counts.</summary>
public sealed class EnemyGlitchBat : EnemyController
{
    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        if (_gameManager.Stage.FancyBg is { xxlBatsDefeated: >= 0 } script) script.xxlBatsDefeated++;
    }
}
