namespace Gravelight.Objects;

/// <summary>Lets the player breathe fire for a while, or for a while longer.</summary>
public sealed class Nft : Consumable
{
    const float ExtensionMs = 10000;

    protected override IReadOnlyList<Sprite> IdleFrames => Frames("Nft", 4);

    protected override void Apply() => TryAddNduja();

    void TryAddNduja()
    {
        if (Held(WeaponType.NDUJA) is not { } breath)
        {
            SignalBus.Fire(new AddHiddenWeaponToCharacterSignal(WeaponType.NDUJA));
            return;
        }

        // The breath ends at a certain age, so it is made younger.
        breath.TotalTime = MathF.Max(1, breath.TotalTime - ExtensionMs);
        Held(WeaponType.NDUJA_COUNTER)?.TotalTime = breath.TotalTime;
    }

    Weapon? Held(WeaponType type) => Player.WeaponsManager.GetWeaponByType(type, searchHidden: true);
}
