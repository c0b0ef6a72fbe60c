/*
 * Records in the profile what the player has unlocked, found, counted and earned. Most methods
 * change Config in memory and leave saving to the caller; UnlockSecret is the exception, as it
 * grants its rewards through the other methods and then saves. Counts come in pairs where a run
 * has its own: the lifetime one goes on growing, and ClearRunData empties the run's.
 */
namespace Gravelight.Data;

public sealed partial class PlayerOptions
{
    /// <summary>
    /// A stage outside this list, such as MOLISE, can be unlocked and still not show up in the two
    /// GetValid lists.
    /// </summary>
    static readonly StageType[] MainStages =
        [StageType.FOREST, StageType.LIBRARY, StageType.WAREHOUSE, StageType.TOWER, StageType.CHAPEL];

    public void UnlockCharacter(CharacterType character) => Config.UnlockedCharacters.AddIfAbsent(character);
    /// <summary>
    /// Revealed and unlocked characters share one list, so revealing one also unlocks it.
    /// </summary>
    public void RevealCharacter(CharacterType character) => UnlockCharacter(character);
    /// <summary>
    /// Neither unlocks the character nor takes its price.
    /// </summary>
    public void BuyCharacter(CharacterType character) => Config.BoughtCharacters.AddIfAbsent(character);
    public void UnlockWeapon(WeaponType weapon) => Config.UnlockedWeapons.AddIfAbsent(weapon);
    public void UnlockStage(StageType stage) => Config.UnlockedStages.AddIfAbsent(stage);
    public void UnlockHyper(StageType stage) => Config.UnlockedHypers.AddIfAbsent(stage);
    public void UnlockItem(ItemType item) => Config.CollectedItems.AddIfAbsent(item);
    public void UnlockPowerUp(PowerUpType powerUp) => Config.UnlockedPowerUpRanks.AddIfAbsent(powerUp);
    public void UnlockArcana(ArcanaType arcana) => Config.UnlockedArcanas.AddIfAbsent(arcana);

    /// <summary>Grants a secret's rewards and saves. Returns false, and grants nothing, for a secret already found.</summary>
    public bool UnlockSecret(SecretType type)
    {
        var secret = _dataManager.AllSecrets[type];
        // Either mark is enough to refuse: the flag on the loaded data or the entry in the
        // profile.
        if (secret.achieved || Config.Secrets.Contains(type)) return false;

        secret.achieved = true;
        if (secret.weaponToUnlock is { } weapon) UnlockWeapon(weapon);
        if (secret.characterToUnlock is { } character) UnlockCharacter(character);
        if (secret.stageToUnlock is { } stage) UnlockStage(stage);
        if (secret.hyperToUnlock is { } hyper) UnlockHyper(hyper);
        if (secret.relicToUnlock is { } relic) UnlockItem(relic);
        if (secret.goldPrize is { } gold) AddCoinsFlat(gold);
        if (secret.powerUpToUnlock is { } powerUp) UnlockPowerUp(powerUp);
        // A negative value grants nothing, while 0 counts as an arcana and is granted.
        if (secret.arcanaToUnlock is { } arcana and >= 0) UnlockArcana(arcana);
        // Added before Save, so that the rewards are saved together with the mark that stops a
        // second grant.
        Config.Secrets.Add(type);
        Save();
        return true;
    }

    /// <summary>
    /// A new set, so a caller may change it without touching the profile.
    /// </summary>
    public HashSet<AchievementType> GetUnlockedAchievements() => [.. Config.Achievements];

    /// <summary>The unlocked ones of the five main stages, in the profile's order.</summary>
    public List<StageType> GetValidUnlockedStages() => Config.UnlockedStages.FindAll(MainStages.Contains);

    /// <summary>The main stages whose hyper mode is unlocked, in the profile's order.</summary>
    public List<StageType> GetValidUnlockedHypers() => Config.UnlockedHypers.FindAll(MainStages.Contains);

    public void TrackEnemyKill(EnemyType enemy) => Config.KillCount.Increase(enemy, 1);

    public void TrackItemPickup(ItemType itemType, bool trackRunPickup = true)
    {
        Config.PickupCount.Increase(itemType, 1);
        // With trackRunPickup false, a pickup counts for the lifetime but not for the run.
        if (trackRunPickup) Config.RunItemsPickupCount.Increase(itemType, 1);
    }

    public void IncreaseDestroyedPropCount(PropType prop)
    {
        Config.DestroyedCount.Increase(prop, 1);
        Config.RunDestroyedProps.Increase(prop, 1);
    }

    public void AddHeal(float value) => Config.LifetimeHeal += value;

    public void AddRunHunger(int amount) => Config.RunHunger += amount;

    public void AddGoldenEggToCharacter(CharacterType character, string attribute, float value)
    {
        Config.CharacterEggInfo.GetOrCreate(character).Increase(attribute, value);
        // One call is one egg, whatever its value.
        Config.CharacterEggCount.Increase(character, 1);
        UnlockItem(ItemType.RELIC_GOLDENEGG);
    }

    /// <summary>
    /// Call it before a new run counts anything, or those first counts are lost. Lifetime figures
    /// such as KillCount and PickupCount stay.
    /// </summary>
    public void ClearRunData()
    {
        Config.RunDestroyedProps.Clear();
        Config.RunItemsPickupCount.Clear();
        Config.RunPickups.Clear();
        Config.RunCoins = Config.RunSurvived = 0;
        Config.RunPickups_Coins = Config.RunEnemies = Config.RunHunger = 0;
    }
}
