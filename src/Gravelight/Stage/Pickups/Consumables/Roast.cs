namespace Gravelight.Objects;

/// <summary>Food: it heals, and shields for a moment.</summary>
public sealed class Roast : Consumable
{
    const float ShieldMs = 300;

    protected override void Apply()
    {
        Heal(Value);
        Player.SetInvulForMillis(ShieldMs);
        Play(SfxType.Roast, .6f);
    }
}
