namespace Gravelight.Objects;

/// <summary>A pickup that acts once, when it is collected.</summary>
public abstract class Consumable : Pickup
{
    /// <summary>None for a kind that shows its one picture.</summary>
    protected virtual IReadOnlyList<Sprite>? IdleFrames => null;

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        if (IdleFrames is { } frames) PlayIdle(frames);
    }

    public sealed override void GetTaken()
    {
        Touched();
        if (DisableGet) return;
        Apply();
        Record();
        base.GetTaken();
        AfterTaken();
    }

    protected static IReadOnlyList<Sprite> Frames(string name, int count) =>
        SpriteManager.GetAnimationFrames(name, 1, count, textureName: ItemSheet);

    protected static void Play(SfxType sound, float volume) => SoundManager.PlaySound(sound, new() { Volume = volume });

    /// <summary>What a touch does even while the pickup cannot be collected, as when something carries it past the player.</summary>
    protected virtual void Touched() { }

    protected abstract void Apply();

    /// <summary>What shows once the pickup has left the field: its sound, or a sign over the player.</summary>
    protected virtual void AfterTaken() { }

    /// <summary>Enters the item in the run's recap and in the collection.</summary>
    protected virtual void Record()
    {
        AddToRunPickups();
        SetHasSeenItem();
    }

    protected void Heal(float amount) => Player.RecoverHp(amount, showRecovery: true, mulByRegen: true);
}
