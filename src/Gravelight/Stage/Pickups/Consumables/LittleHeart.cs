namespace Gravelight.Objects;

/// <summary>One point of health.</summary>
public sealed class LittleHeart : Consumable
{
    protected override void Apply()
    {
        Heal(1);
        SoundManager.PlaySound(SfxType.LittleHeart, new() { Volume = .35f, Rate = 1.2f, Detune = Rng.Range(-100f, 100f) }, 50, 3);
    }

    protected override void Record() => SetHasSeenItem();
}
