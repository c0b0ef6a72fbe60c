/*
 * Carries the events of a run between senders and listeners that need not know each other, as
 * small value types told apart by their type. They hold no logic: a sender fires one on the signal
 * bus and the listeners for that type react. GameStatePlaying registers for several of them when
 * it is entered and turns them into state machine events, such as LevelUpSignal into LEVEL_UP. A
 * type without fields is the whole message.
 */
namespace Gravelight.Framework;

/// <summary>The events of a run.</summary>
public static class GameplaySignals
{
    // The run
    public readonly record struct RemoveEnemyFromStageSignal(EnemyController EnemyController);
    public readonly record struct IncreaseEnemyKillCountSignal;
    public readonly record struct FireEnemyBulletSignal(Vector2 SpawnPos, EnemyType BulletType);
    public readonly record struct PreInitializeGameSessionSignal;
    public readonly record struct InitializeGameSessionSignal;
    public readonly record struct GameSessionInitializedSignal;
    /// <summary>
    /// A request and not a fact: GameStatePlaying opens the pause page on it only while
    /// Game.CanPause holds.
    /// </summary>
    public readonly record struct GamePausedSignal;
    public readonly record struct LevelUpSignal;
    public readonly record struct OpenTreasureSignal(Treasure Data);
    public readonly record struct OpenTreasureCompletedSignal(bool TreasureHeldArcana);
    public readonly record struct LevelUpCompletedSignal;
    public readonly record struct ReturnToAppSignal;
    /// <summary>
    /// EndRun fires this ahead of the event that leaves for the recap, the fireworks or the
    /// credits, so the run is torn down first.
    /// </summary>
    public readonly record struct ResetGameSessionSignal;
    public readonly record struct TimeStopSignal;
    /// <summary>
    /// GameStatePlaying opens the item page for weapons and items alike; it does not look at the
    /// fields.
    /// </summary>
    public readonly record struct PlayerPickedUpNewItemSignal(ItemType Item, WeaponType Weapon, bool IsWeapon);
    public readonly record struct ReviveCharacterSignal(float RevivePercentage);
    public readonly record struct SkipLevelUpSignal;
    public readonly record struct OnAfterCoinsAddedSignal(float Amount);
    public readonly record struct CharacterFoundSignal(CharacterType Character);
    public readonly record struct EnemyKilledImmediateSignal(EnemyController EnemyController);
    public readonly record struct OpenSeasonFanSignal(string Color, string FrameName);
    public readonly record struct AutoLevelUpSignal;

    // The character and its equipment
    public readonly record struct CharacterDiedSignal(bool GoStraightToRecapPage);
    public readonly record struct CharacterXpChangedSignal(float CurrentXp, float MaxXp);
    public readonly record struct CharacterLostShieldSignal(float DamageAmount);
    public readonly record struct CharacterReceivedDamageSignal;
    public readonly record struct SetCharacterInvincibilityForMillisSignal(float DurationMillis);
    public readonly record struct SetCharacterInvincibilityForMillisNonCumulativeSignal(float DurationMillis);
    public readonly record struct AddWeaponToCharacterSignal(WeaponType Weapon);
    /// <summary>
    /// Brings the character and the weapon's data along, which the request above leaves out.
    /// </summary>
    public readonly record struct WeaponAddedToCharacterSignal(CharacterController Character, WeaponType Weapon, WeaponData Data);
    public readonly record struct RemoveWeaponFromCharacterSignal(WeaponType Weapon);
    public readonly record struct WeaponRemovedFromCharacterSignal(CharacterController Character, WeaponType Weapon);
    public readonly record struct AddHiddenWeaponToCharacterSignal(WeaponType Weapon);
    public readonly record struct HiddenWeaponAddedToCharacterSignal(CharacterController Character, WeaponType Weapon);
    public readonly record struct RemoveHiddenWeaponFromCharacterSignal(WeaponType Weapon);
    public readonly record struct HiddenWeaponRemovedFromCharacterSignal(CharacterController Character, WeaponType Weapon);
    /// <summary>
    /// An accessory is named by a WeaponType as well, so the compiler does not catch a weapon
    /// passed here by mistake.
    /// </summary>
    public readonly record struct AddAccessoryToCharacterSignal(WeaponType Accessory);
    public readonly record struct AccessoryAddedToCharacterSignal(
        CharacterController Character, WeaponType Accessory, WeaponData Data);
    public readonly record struct AccessoryRemovedFromCharacterSignal(CharacterController Character, WeaponType Accessory);

    // The level-up offers
    public readonly record struct BanishWeaponSignal(WeaponType Weapon);
    public readonly record struct RemoveWeaponFromExcluded(WeaponType Type);
}
