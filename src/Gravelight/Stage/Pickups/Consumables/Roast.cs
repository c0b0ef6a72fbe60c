namespace Gravelight.Objects;

/// <summary>Food: it heals, and shields for a moment.</summary>
public sealed class Roast : Consumable
{
    const float ShieldSeconds = .3f;

    protected override void Apply()
    {
        Heal(Value);
        Player.InvincibilityTimer += ShieldSeconds;
        Play(SfxType.Roast, .6f);
    }
}
