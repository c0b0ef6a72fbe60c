namespace Gravelight.Objects;

/// <summary>One point of health.</summary>
public sealed class LittleHeart : Consumable
{
    const float UsualVolume = .35f;

    public float Volume { get; set; }

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        // The flowers quieten the hearts they send, and the pool must not hand that on to a heart from anywhere else.
        Volume = UsualVolume;
    }

    protected override void Apply() => Heal(1);

    protected override void AfterTaken() =>
        SoundManager.PlaySound(
            SfxType.LittleHeart, new() { Volume = Volume, Rate = 1.2f, Detune = Rng.Range(-100f, 100f) }, 50, 3);

    protected override void Record() => SetHasSeenItem();
}
