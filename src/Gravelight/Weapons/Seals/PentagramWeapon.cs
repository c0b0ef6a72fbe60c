/*
 * Adds a screen flash to each seal that SealWeapon lays, and holds the interval at 15 seconds or
 * more however far the base value drops.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Clears the view at a stroke.</summary>
public sealed class PentagramWeapon : SealWeapon
{
    const float FirstLevelChance = 0.1f, StartingWeaponDelayMs = 1000;

    protected override int FlashDepth => 5000;

    /// <summary>
    /// Read while the base InitWeapon schedules the first shot: 100 ms if the character has active
    /// equipment by then, otherwise 1000.
    /// </summary>
    protected override float FirstFireDelayMs =>
        Player.WeaponsManager.ActiveEquipment.Count > 0 ? FirstFireMs : StartingWeaponDelayMs;

    public override float PInterval() => MathF.Max(base.PInterval(), ShortestIntervalMs);

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        CurrentWeaponData.chance = FirstLevelChance;
    }

    public override void Fire()
    {
        base.Fire();
        FlashScreen();
    }
}
