/*
 * Turns an achievement's reward names into typed rewards and pays them into a player's profile.
 * The nullable properties parse the strings afresh at each read, and null stands for no reward of
 * that kind. Unlock pays a newly earned record through PlayerOptions. FixUnlock serves a record
 * already owned: it compares the rewards with the profile's lists, adds what is missing straight
 * to them, and pays the gold only after such a repair.
 */
using Newtonsoft.Json;

namespace Gravelight.Data;

/// <summary>What an achievement unlocks. Rewards are member names (the arcana: its number), empty for none.</summary>
public sealed class AchievementData
{
    public AchievementType Type { get; set; }
    public string description { get; set; } = "";
    public bool achieved { get; set; }

    public int goldPrize { get; set; }
    public string hyperToUnlock { get; set; } = "";
    public string stageToUnlock { get; set; } = "";
    public string weaponToUnlock { get; set; } = "";
    public string relicToUnlock { get; set; } = "";
    public string arcanaToUnlock { get; set; } = "";
    public string characterToUnlock { get; set; } = "";
    public string powerUpToUnlock { get; set; } = "";

    /// <summary>The weapon whose icon stands for an achievement that unlocks nothing.</summary>
    public string weaponIcon { get; set; } = "";

    // The achievement is listed only once the player has these.
    public CharacterType requiresChar { get; set; }
    public ItemType requiresItem { get; set; }

    public AchievementPlatformData[] PlatformsData { get; set; } = [];

    /// <summary>
    /// The platform is tested as bit flags, so one entry can serve several platforms. The first
    /// entry that shares a bit with the current platform wins, and no match gives an empty string.
    /// </summary>
    [JsonIgnore]
    public string CurrentPlatformData =>
        Array.Find(PlatformsData, entry => (entry.Platfrom & SystemPlatform.CurrentPlatform) != 0)?.Data ?? "";

    internal StageType? Hyper => EnumNames.ParseOptional<StageType>(hyperToUnlock);
    internal StageType? Stage => EnumNames.ParseOptional<StageType>(stageToUnlock);
    internal WeaponType? Weapon => EnumNames.ParseOptional<WeaponType>(weaponToUnlock);
    internal ItemType? Relic => EnumNames.ParseOptional<ItemType>(relicToUnlock);
    /// <summary>
    /// The text is a number, not a member name: "12" becomes (ArcanaType)12. Text that is not a
    /// whole number throws.
    /// </summary>
    internal ArcanaType? Arcana => arcanaToUnlock == "" ? null : (ArcanaType)int.Parse(arcanaToUnlock);
    internal CharacterType? Character => EnumNames.ParseOptional<CharacterType>(characterToUnlock);
    internal PowerUpType? PowerUp => EnumNames.ParseOptional<PowerUpType>(powerUpToUnlock);
    internal WeaponType? Icon => EnumNames.ParseOptional<WeaponType>(weaponIcon);

    /// <summary>The term, not its translation.</summary>
    public string GetLocalizedDescription(AchievementType type) => $"achievementLang/{{{type}}}description";

    /// <summary>
    /// The doubled braces print as literal ones, so the term reads
    /// "achievementLang/{AchievementData}name".
    /// </summary>
    public string GetLocalizedName() => $"achievementLang/{{{GetLocalizationKey()}}}name";

    /// <summary>The name of the record's class, not of any one achievement.</summary>
    public string GetLocalizationKey() => nameof(AchievementData);

    /// <summary>
    /// Tells one reward at most, in the order hyper, stage, gold, weapon: a stage with 500 gold
    /// gives the stage's name alone. Names come back as stored, not translated.
    /// </summary>
    public string GetLocalizedUnlocks()
    {
        if (hyperToUnlock != "") return hyperToUnlock;
        if (stageToUnlock != "") return stageToUnlock;
        return goldPrize > 0 ? $"{goldPrize} gold coins" : weaponToUnlock;
    }

    /// <summary>A record never earns itself: the rules are <see cref="AchievementManager"/>'s.</summary>
    public bool CheckForCompletion() => false;

    /// <summary>
    /// Does not ask whether the rewards were paid before, so a second call would add the gold
    /// again. UnlockAchievement keeps that from happening by checking the profile first.
    /// </summary>
    public void Unlock(PlayerOptions playerOptions)
    {
        if (goldPrize > 0) playerOptions.AddCoinsFlat(goldPrize);
        if (Hyper is { } hyper) playerOptions.UnlockHyper(hyper);
        if (Stage is { } stage) playerOptions.UnlockStage(stage);
        if (Weapon is { } weapon) playerOptions.UnlockWeapon(weapon);
        if (Arcana is { } arcana) playerOptions.UnlockArcana(arcana);
        if (PowerUp is { } powerUp) playerOptions.Config.UnlockedPowerUpRanks.Add(powerUp); // Each repeat is one more rank.
        if (Character is { } character) playerOptions.UnlockCharacter(character);
        if (Relic is { } relic) playerOptions.UnlockItem(relic);
    }

    /// <summary>Grants again whatever reward the profile lacks and, if any was missing, the gold too.</summary>
    /// <param name="earnedRanks">For each power-up, how many of the owned achievements name it.</param>
    public void FixUnlock(
        PlayerOptions playerOptions, DataManager data, AchievementType type, IReadOnlyDictionary<PowerUpType, int> earnedRanks)
    {
        Log.Info($"Fixing Unlocks for {type}");
        var profile = playerOptions.Config;
        // Set by Report, and read at the end to decide on the gold.
        var repaired = false;

        Restore(Hyper, profile.UnlockedHypers, "UnlockedHypers");
        Restore(Stage, profile.UnlockedStages, "UnlockedStages");
        Restore(Weapon, profile.UnlockedWeapons, "UnlockedWeapons");
        Restore(Arcana, profile.UnlockedArcanas, "UnlockedArcanas");
        // Adds one rank per call. FixUnlocks calls this for each owned achievement, so the calls
        // together close the gap: if three achievements name a power-up of five ranks and one rank
        // is held, two calls add a rank and the third adds none.
        if (PowerUp is { } powerUp && LacksRank(powerUp))
        {
            profile.UnlockedPowerUpRanks.Add(powerUp);
            Report(powerUp, "UnlockedPowerUpRanks");
        }
        Restore(Character, profile.UnlockedCharacters, "UnlockedCharacters");
        // A requirement, not a reward, but whoever owns the achievement is taken to have had this
        // character. Restoring it counts as a repair too.
        if (requiresChar != CharacterType.VOID)
            Restore(requiresChar, profile.UnlockedCharacters, "UnlockedCharacters (via requiredChar)");
        Restore(Relic, profile.CollectedItems, "CollectedItems");

        // The profile keeps no record of which gold was paid, so a missing reward is the only sign
        // that it is due. A record with gold alone is never paid again here.
        if (!repaired || goldPrize <= 0) return;
        Report(goldPrize, "coins");
        playerOptions.AddCoinsFlat(goldPrize);

        bool LacksRank(PowerUpType wanted)
        {
            if (!earnedRanks.TryGetValue(wanted, out var earned)) return false;
            if (!data.GetConvertedPowerUpData().TryGetValue(wanted, out var ranks)) return false;
            // The ranks due are those earned, but no more than the power-up has: 5 earned of 3
            // existing makes 3. SEAL is due once however many achievements name it.
            var due = Math.Min(wanted == PowerUpType.SEAL ? 1 : earned, ranks.Count);
            return profile.UnlockedPowerUpRanks.Count(rank => rank == wanted) < due;
        }

        void Restore<T>(T? reward, List<T> list, string listName) where T : struct
        {
            if (reward is { } member && list.AddIfAbsent(member)) Report(member, listName);
        }

        void Report(object reward, string destination)
        {
            repaired = true;
            Log.Info($"RE-UNLOCKING {type} :: Added {reward} to {destination}");
        }
    }
}
